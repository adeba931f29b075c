using System.Globalization;

namespace Lawnguard;

/// <summary>The big garden's screen: the treasure money, the tools, the bag and the way out.</summary>
public class BigGardenUI : BaseMenu
{
    public const string WorldPath = "Background/Garden/BigGarden/GardenPrefab";
    public const string SaveFailed = "保存花园存档失败\n{0}\n请检查设备权限是否开启";

    public Garden? garden;
    public UIText? moneyText;
    public GameObject? inputs;

    /// <summary>
    /// Opens the big garden: its music and status, no menus, the world from its template and this screen on the
    /// upper canvas, linked to each other.
    /// </summary>
    public static BigGardenUI? Enter()
    {
        GameAPP.PlayMusic(MusicType.Garden);
        GameAPP.theGameStatus = GameStatus.BigGarden;
        GameAPP.UIManager?.PopAll();
        if (Resources.Load<ObjectTemplate>(WorldPath) is not { } template)
        {
            return null;
        }
        var world = Instantiate(template);
        CursorChange.SetDefaultCursor();
        var screen = GameAPP.UIManager?.Push(UIType.BigGardenUI, GameAPP.canvasUp, false) as BigGardenUI;
        var garden = world.GetComponent<Garden>();
        if (screen != null && garden != null)
        {
            garden.ui = screen;
            screen.garden = garden;
        }
        return screen;
    }

    public override void Awake()
    {
        base.Awake();
        inputs?.SetActive(true);
    }

    /// <summary>The treasure money as the screen shows it: above 100000 in thousands with a "k".</summary>
    public static string MoneyText(long money) => money > 100000
        ? string.Format(CultureInfo.InvariantCulture, "{0}k", money / 1000)
        : money.ToString(CultureInfo.InvariantCulture);

    public override void Update()
    {
        if (moneyText != null)
        {
            moneyText.text = MoneyText(TreasureData.treasureMoney);
        }
    }

    /// <summary>Leaves: the explorer's place is kept and saved, the world goes, the treasure menu opens.</summary>
    public void QuitGarden()
    {
        if (garden.Exists() && garden!.player.Exists())
        {
            var p = garden.player!.transform.position;
            TreasureData.gardenData.playerPosition = new GardenPosition { x = p.X, y = p.Y };
        }
        try
        {
            SaveInfo.Instance?.SavePlayerData();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            InGameText.Instance.ShowText(string.Format(CultureInfo.InvariantCulture, SaveFailed, e.Message), 10f, false);
        }
        if (garden.Exists())
        {
            Destroy(garden!.gameObject);
        }
        CursorChange.SetDefaultCursor();
        UIMgr.EnterTreasureMenu();
    }
}
