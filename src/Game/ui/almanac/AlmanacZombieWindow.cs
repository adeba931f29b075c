using Lawnguard.AlmanacData;

namespace Lawnguard;

/// <summary>The zombie page's detail window: the kind's picture or live figure, its name, texts and wave statistics.</summary>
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

    public void InitWindow(ZombieType kind)
    {
        currentZombieType = kind;
        SetZombie(kind);
        UpdateText(kind);
        SetBackground(kind);
    }

    /// <summary>The live figure on a board, else the kind's picture.</summary>
    public void SetZombie(ZombieType kind)
    {
        if (showedZombie.Exists())
        {
            Destroy(showedZombie!);
        }
        showedZombie = null;
        picture.sprite = GameAPP.resourcesManager?.zombieSprites.GetValueOrDefault(kind);
        picture.color = picture.sprite == null ? new Color(1, 1, 1, 0.1f) : Color.white;
    }

    public void UpdateText(ZombieType kind)
    {
        var record = AlmanacDataLoader.GetZombieData(kind);
        if (record == null)
        {
            showedZombieIntroduce.text = "";
            foreach (var name in showedZombieName)
            {
                name.text = string.Format("({0})", (int)kind);
            }
        }
        else
        {
            var row = ZombieDataManager.zombieDataDic.GetValueOrDefault(kind);
            showedZombieIntroduce.text = record.info + "\n\n"
                + string.Format("<color=#3D1400>出怪等级：</color><color=red>{0}</color>\n", row?.summonLevel ?? 0)
                + string.Format("<color=#3D1400>出怪权重：</color><color=red>{0}</color>", row?.summonWeight ?? 0)
                + "\n\n" + record.introduce;
            foreach (var name in showedZombieName)
            {
                name.text = record.name + string.Format("({0})", (int)kind);
            }
        }
        zombieTextContent.sizeDelta = new Vector2(zombieTextContent.sizeDelta.X, showedZombieIntroduce.preferredHeight + 30);
    }

    public void SetBackground(ZombieType kind) => background.color = PoolKinds.Contains(kind) ? poolBackground : landBackground;

    public static AlmanacZombieWindow Create(Component parent, Vector2 position)
    {
        var panel = MenuLook.SlicedImage("Window", parent, MenuLook.Panel, MenuLook.Cream, new Vector2(760, 900));
        panel.rectTransform.anchoredPosition = position;
        var window = panel.gameObject.AddComponent<AlmanacZombieWindow>();
        window.background = UIFactory.CreateImage("Background", panel, window.landBackground, null, new Vector2(680, 300));
        window.background.rectTransform.anchoredPosition = new Vector2(0, 250);
        window.picture = UIFactory.CreateImage("Picture", window.background, Color.white, null, new Vector2(240, 260));
        window.picture.preserveAspect = true;
        window.showedZombieAxis = window.picture.rectTransform;
        var name = UIFactory.CreateText("Name", panel, "", 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(680, 60));
        name.bold = true;
        name.rectTransform.anchoredPosition = new Vector2(0, 60);
        window.showedZombieName.Add(name);
        var scroll = UIFactory.CreateScrollView("Text", panel, new Vector2(680, 420), new Color(0, 0, 0, 0.08f));
        RectTransform.Of(scroll.gameObject).anchoredPosition = new Vector2(0, -200);
        window.zombieTextContent = scroll.content!;
        window.showedZombieIntroduce = UIFactory.CreateText("Introduce", scroll.content!, "", 28f, TextAlignment.Left, MenuLook.Ink,
            new Vector2(640, 400));
        window.showedZombieIntroduce.supportRichText = true;
        var rt = window.showedZombieIntroduce.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        return window;
    }
}
