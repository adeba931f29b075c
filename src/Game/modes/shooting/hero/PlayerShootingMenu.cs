using System.Globalization;

namespace Lawnguard;

/// <summary>
/// The hero's weapon menu, opened paused: at the start it offers new weapons only; bought later it offers the held
/// weapons' cards (each kind up to its card limit) and, while a slot is free, a new weapon. Taking a card applies
/// it and plays on; refreshing re-deals, free while free refreshes last, else for coins.
/// </summary>
public class PlayerShootingMenu : BaseMenu
{
    public const string FirstLabel = "换一批", FreeLabel = "刷新({0})", PaidLabel = "刷新，消耗金币{0}", NoMoney = "金币不足";

    /// <summary>How many cards a deal shows.</summary>
    public const int Cards = 3;

    public bool first;
    public readonly List<PlayerShootingWindow> options = new();
    public readonly List<UIText> refreshText = new();
    public Player? player;
    public readonly List<PlayerWeaponType> firstWeapons = new();

    bool _dealt;

    // What the refresh label says now: it is formatted again only when one of these changes.
    (bool first, int free, int price)? _labelShows;

    public override void Awake()
    {
        base.Awake();
        player = PlayerShootingManager.Instance?.player;
    }

    public override void Update()
    {
        if (!_dealt)
        {
            _dealt = true;
            if (first)
            {
                firstWeapons.Clear();
                firstWeapons.AddRange(Lawnf.GetEnumValues<PlayerWeaponType>());
            }
            InitOptions();
            foreach (var window in options)
            {
                window.OnAnimOver();
            }
        }
        int free = player?.refreshCount ?? 0;
        var shows = (first, free, first || free >= 1 ? 0 : RefreshPrice);
        if (_labelShows == shows)
        {
            return;
        }
        _labelShows = shows;
        var label = first ? FirstLabel
            : free >= 1 ? string.Format(CultureInfo.InvariantCulture, FreeLabel, free)
            : string.Format(CultureInfo.InvariantCulture, PaidLabel, shows.Item3);
        foreach (var text in refreshText)
        {
            text.text = label;
        }
    }

    /// <summary>The coins a paid refresh costs: 25, 5 less per cheap-refresh buff, never below 5.</summary>
    public int RefreshPrice => Math.Max(5, 25 - 5 * (player?.GetBuffCount(PlayerBuff.CheapRefresh) ?? 0));

    /// <summary>Whether the hero holds a weapon of the kind that may take another card.</summary>
    public bool CheckUpgrade(PlayerWeaponType type) =>
        player != null && player.TryGetWeapon(type, out var weapon) && weapon.level < 2 * player.level + 3;

    /// <summary>Deals every card.</summary>
    public void InitOptions()
    {
        if (first)
        {
            foreach (var window in options)
            {
                window.set = false;
                var kind = PlayerWeaponType.Pea;
                if (firstWeapons.Count > 0)
                {
                    int i = Random.Range(0, firstWeapons.Count);
                    kind = firstWeapons[i];
                    firstWeapons.RemoveAt(i);
                }
                window.weaponType = kind;
                window.set = true;
                window.SetType(PlayerWeaponBuff.GetNewWeapon);
            }
            return;
        }
        var pool = new List<PlayerWeaponBuff>();
        foreach (var kind in Lawnf.GetEnumValues<PlayerWeaponType>())
        {
            if (CheckUpgrade(kind))
            {
                pool.AddRange(PlayerShootingData._weaponBuffsMap[kind]);
            }
        }
        for (int i = pool.Count - 1; i >= 0; i--)
        {
            var name = pool[i].ToString();
            if (Random.Range(0, 2) == 1 && (name.Contains("count", StringComparison.Ordinal) || name.Contains("maganize", StringComparison.Ordinal)))
            {
                pool.RemoveAt(i);
            }
        }
        var newKinds = new List<PlayerWeaponType>();
        foreach (var kind in Lawnf.GetEnumValues<PlayerWeaponType>())
        {
            if (player == null || !player.TryGetWeapon(kind, out _))
            {
                newKinds.Add(kind);
            }
        }
        bool due = player != null && player.playerWeapons.Count < Math.Min(player.level, 4) && newKinds.Count > 0;
        if (due)
        {
            pool.Add(PlayerWeaponBuff.GetNewWeapon);
        }
        for (int i = 0; i < options.Count; i++)
        {
            var window = options[i];
            window.set = false;
            if (pool.Count == 0)
            {
                continue;
            }
            var card = PlayerWeaponBuff.GetNewWeapon;
            if (i != 0 || !due)
            {
                int index = Random.Range(0, pool.Count);
                card = pool[index];
                pool.RemoveAt(index);
                if (card == PlayerWeaponBuff.GetNewWeapon && newKinds.Count == 0)
                {
                    // No new kind is left for a second new-weapon draw: a weapon card stands in, or the card stays empty.
                    pool.Remove(PlayerWeaponBuff.GetNewWeapon);
                    if (pool.Count == 0)
                    {
                        continue;
                    }
                    index = Random.Range(0, pool.Count);
                    card = pool[index];
                    pool.RemoveAt(index);
                }
            }
            if (card == PlayerWeaponBuff.GetNewWeapon)
            {
                int k = Random.Range(0, newKinds.Count);
                window.weaponType = newKinds[k];
                newKinds.RemoveAt(k);
            }
            window.SetType(card);
        }
    }

    /// <summary>Re-deals every card: free in the opening choice or with a free refresh, else for coins.</summary>
    public void Refresh()
    {
        if (first)
        {
            Redeal();
            return;
        }
        var board = LawnBoards.LevelOnShow;
        int price = player != null && player.refreshCount >= 1 ? 0 : RefreshPrice;
        if (board == null || board.boardPurse.theMoney < price)
        {
            Board.ServicesOf(board).PlaySound(SoundType.Buzzer, 0.5f, 1f);
            board.Texts.ShowText(NoMoney, 3, false);
            return;
        }
        if (price == 0 && player != null)
        {
            player.refreshCount--;
        }
        board.boardPurse.UseMoney(price);
        Redeal();
        if (player == null)
        {
            return;
        }
        if (player.GetBuffCount(PlayerBuff.DamageFromRefresh) > 0)
        {
            player.basicDamage += 0.005f;
        }
        if (player.GetBuffCount(PlayerBuff.SunFromRefresh) > 0)
        {
            board.boardPurse.GetSun(board.boardPurse.theSun / 10, true);
        }
    }

    void Redeal()
    {
        InitOptions();
        foreach (var window in options)
        {
            window.OnAnimOver();
        }
    }

    /// <summary>Takes a card (an empty one gives 5 % damage), closes the menu and plays on.</summary>
    public void SetOption(PlayerShootingWindow window)
    {
        if (window.set)
        {
            PlayerShootingManager.Instance?.GetBuff(window.buffType, window.weaponType);
        }
        else if (player != null)
        {
            player.basicDamage += 0.05f;
        }
        GameAPP.UIManager?.Pop();
        Time.timeScale = GameAPP.config.gameSpeed;
        Services.App.Status = GameStatus.InGame;
        CursorChange.SetDefaultCursor();
    }

    /// <summary>The menu's look: a veil, the title, three cards and the refresh button.</summary>
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<PlayerShootingMenu>("PlayerShootingMenu");
        MenuPages.Shade(root, 0.55f);
        var panel = MenuPages.Panel(root, "选择一个词条", new Vector2(1500, 860));
        for (int i = 0; i < Cards; i++)
        {
            var window = BaseWindow.Make<PlayerShootingWindow>("Option" + i, panel, new Vector2(420, 600), new Vector2((i - 1) * 460, 10));
            window.menu = menu;
            window.clickEvent.AddListener(window.Clicked);
            menu.options.Add(window);
        }
        var refresh = MenuLook.MenuButton("Refresh", panel, FirstLabel, new Vector2(420, 90), 36f);
        refresh.rectTransform.anchoredPosition = new Vector2(0, -360);
        refresh.onClick.AddListener(menu.Refresh);
        menu.refreshText.AddRange(refresh.GetComponentsInChildren<UIText>());
        return root.gameObject;
    }
}
