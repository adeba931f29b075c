using System.Globalization;

namespace Lawnguard;

/// <summary>One card of the hero's weapon menu: a new weapon or a weapon card, pictured by the weapon's plant.</summary>
public class PlayerShootingWindow : BaseWindow
{
    public const string HeldFormat = "\n\n该词条已拥有{0}个", NotHeld = "\n\n尚未拥有这个词条", LimitFormat = "\n\n当前武器词条上限：\n{0}/{1}";

    public PlayerWeaponBuff buffType;
    public PlayerWeaponType weaponType;
    public bool set;
    public PlantType plantType = PlantType.Peashooter;
    public PlayerShootingMenu? menu;

    /// <summary>Fills the card with the offer: its text, picture and, for a weapon card, how much of it is held.</summary>
    public void SetType(PlayerWeaponBuff buffType)
    {
        set = true;
        this.buffType = buffType;
        var text = PlayerShootingManager.GetDescription(buffType);
        if (buffType == PlayerWeaponBuff.GetNewWeapon)
        {
            plantType = PlayerShootingData.WeaponPlantPairs[weaponType];
            if (title != null)
            {
                title.text = Lawnf.GetName(plantType);
            }
            SetDescription(text);
            return;
        }
        var name = buffType.ToString();
        var kindName = name[..name.IndexOf('_', StringComparison.Ordinal)];
        plantType = PlantType.Peashooter;
        var player = menu?.player ?? PlayerShootingManager.Instance?.player;
        if (Enum.TryParse<PlayerWeaponType>(kindName, out var kind))
        {
            plantType = PlayerShootingData.WeaponPlantPairs.GetValueOrDefault(kind, PlantType.Peashooter);
            if (player != null && player.TryGetWeapon(kind, out var weapon))
            {
                text += weapon.BuffDic.TryGetValue(buffType, out int count)
                    ? string.Format(CultureInfo.InvariantCulture, HeldFormat, count)
                    : NotHeld;
                text += string.Format(CultureInfo.InvariantCulture, LimitFormat, weapon.level, 2 * player.level + 3);
            }
        }
        if (title != null)
        {
            title.text = Lawnf.GetName(plantType);
        }
        SetDescription(text);
    }

    /// <summary>The card's picture is the plant of its offer.</summary>
    public override void OnAnimOver()
    {
        base.OnAnimOver();
        if (show.Exists())
        {
            Destroy(show!);
            show = null;
        }
        if (set)
        {
            SetPlant(plantType);
        }
    }

    internal void Clicked() => menu?.SetOption(this);
}
