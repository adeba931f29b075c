namespace Lawnguard;

/// <summary>A fire line along the hero's row; evolved, twice as hot and burning on as with the torch-pepper mastery.</summary>
public class Weapon_jalapeno : PlayerWeapon
{
    public override void Shoot()
    {
        if (player?.board is not { } board)
        {
            return;
        }
        int amount = evolution == 0 ? FireDamage : 2 * FireDamage;
        board.boardAction.CreateFireLine(player.Row, amount, false, false, true, null, PlantType.Jalapeno);
    }

    public override void OnEvoluted() => TravelMgr.Instance.GetNormalBuff(AdvBuff.Rogue_究极窝炬专精I);
}
