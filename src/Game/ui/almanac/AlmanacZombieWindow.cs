/*
 * Shows one zombie kind at a time in a panel built from the parts shared with the plant window.
 * InitWindow is the entry point and runs again for each selected card, replacing the figure, texts
 * and backdrop colour. The ban button works on currentZombieType and the game-wide zombie ban
 * list, so a ban outlasts the selection. Create must have filled the fields before InitWindow
 * runs.
 */
using Lawnguard.AlmanacData;

namespace Lawnguard;

/// <summary>The zombie page's detail window: the kind's live figure, its name, texts and wave statistics.</summary>
public class AlmanacZombieWindow : Behaviour
{
    /// <summary>The water kinds shown before the pool.</summary>
    public static readonly HashSet<ZombieType> PoolKinds = new()
    {
        ZombieType.SubmarineZombie, ZombieType.DrownGargantuar, ZombieType.SuperSubmarine, ZombieType.WaterJackboxJumpZombie,
        ZombieType.UltiWaterGargantuar, ZombieType.Submarine_a, ZombieType.Submarine_b, ZombieType.Submarine_b2, ZombieType.Submarine_c,
        ZombieType.Submarine_c2,
    };

    public ZombieType currentZombieType;
    public GameObject? showedZombie;
    public RectTransform showedZombieAxis = null!;
    public RectTransform zombieTextContent = null!;
    public UIText showedZombieIntroduce = null!;
    public readonly List<UIText> showedZombieName = new();
    public UIImage background = null!, picture = null!;
    public Color landBackground = new(0.45f, 0.7f, 0.3f, 1f), poolBackground = new(0.3f, 0.55f, 0.8f, 1f);
    public GameObject pvpButton = null!;
    public UIText buttonText = null!;

    public void InitWindow(ZombieType kind)
    {
        // Must come first: SetZombie ends in PvPSetting, which reads this field and would
        // otherwise label the button with the previous kind's state.
        currentZombieType = kind;
        SetZombie(kind);
        UpdateText(kind);
        SetBackground(kind);
    }

    /// <summary>The kind's live figure; its picture for a kind without a template.</summary>
    public void SetZombie(ZombieType kind)
    {
        if (showedZombie.Exists())
        {
            // The field holds the holder made by HoldFigure, with the figure as its child, so
            // destroying it clears both before the next one is placed.
            Destroy(showedZombie!);
        }
        AlmanacWindowParts.ShowPicture(picture, Services.App.Resources?.zombieSprites.GetValueOrDefault(kind));
        // The figure is created at the anchor's position because HoldFigure puts its holder there
        // and keeps world positions while parenting. It also hides the picture set above when a
        // figure exists, so that picture shows only when creation returns null.
        showedZombie = AlmanacWindowParts.HoldFigure(CreateZombie.SetZombieInAlmanac(showedZombieAxis.transform.position, kind),
            showedZombieAxis, "zombie", picture, AlmanacWindowParts.ZombieFigureScale);
        PvPSetting();
    }

    /// <summary>The ban toggle shows on vase duel boards, with the kind's state.</summary>
    public void PvPSetting() => AlmanacWindowParts.ShowBan(pvpButton, buttonText, GameAPP.bannedInPVPScaryPot_zombie, currentZombieType);

    public void UpdatePvPSetting()
    {
        // Flips the kind in the list first, so the refresh below reads the new state.
        AlmanacWindowParts.Toggle(GameAPP.bannedInPVPScaryPot_zombie, currentZombieType);
        PvPSetting();
    }

    public void UpdateText(ZombieType kind)
    {
        var record = AlmanacDataLoader.GetZombieData(kind);
        string text = "";
        if (record != null)
        {
            // A kind may have a text record but no statistics row; level and weight then both read
            // 0.
            var row = ZombieDataManager.zombieDataDic.GetValueOrDefault(kind);
            text = record.info + "\n\n"
                + string.Format("<color=#3D1400>出怪等级：</color><color=red>{0}</color>\n", row?.summonLevel ?? 0)
                + string.Format("<color=#3D1400>出怪权重：</color><color=red>{0}</color>", row?.summonWeight ?? 0)
                + "\n\n" + record.introduce;
        }
        // A null name tells ShowTexts that there is no record: the description goes blank and a
        // kind numbered 12 is headed "(12)".
        AlmanacWindowParts.ShowTexts(showedZombieName, showedZombieIntroduce, zombieTextContent, (int)kind, record?.name, text);
    }

    public void SetBackground(ZombieType kind) => background.color = PoolKinds.Contains(kind) ? poolBackground : landBackground;

    public static AlmanacZombieWindow Create(Component parent, Vector2 position)
    {
        var parts = AlmanacWindowParts.Build(parent, position, new Color(0.45f, 0.7f, 0.3f, 1f));
        var window = parts.panel.gameObject.AddComponent<AlmanacZombieWindow>();
        (window.background, window.picture, window.zombieTextContent, window.showedZombieIntroduce) =
            (parts.background, parts.picture, parts.content, parts.introduce);
        window.showedZombieAxis = parts.axis;
        (window.pvpButton, window.buttonText) = AlmanacWindowParts.BanButton(parts.background, () => window.UpdatePvPSetting());
        // ShowTexts writes the name to each entry of this list, so a text left out of it would
        // stay blank.
        window.showedZombieName.Add(parts.name);
        return window;
    }
}
