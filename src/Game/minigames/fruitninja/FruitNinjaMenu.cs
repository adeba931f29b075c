/*
 * Offers up to three different buffs while the game stands still, and hands the chosen one to
 * FruitNinjaManager. Build makes the windows and wires their clicks, Start fills them from Offer
 * and begins the lock, and SetOption takes the choice. FruitNinjaManager.ShowBuff stops time and
 * sets the pause before this menu opens, and SetOption must undo both, or the game would stay
 * frozen.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>
/// The buff choice of the rogue fruit-slicing level: different buffs the player may still take, one per window;
/// a click takes one and resumes the game. Clicks in the first second are ignored.
/// </summary>
public class FruitNinjaMenu : BaseMenu
{
    /// <summary>
    /// Build places the windows with (i - 1) * 470, which is centred for three; another count needs
    /// another offset.
    /// </summary>
    public const int WindowCount = 3;
    public const float LockSeconds = 1f;

    /// <summary>Each buff that needs another taken first.</summary>
    public static readonly Dictionary<FruitBuffType, FruitBuffType> Prerequisites = new()
    {
        [FruitBuffType.火神之力] = FruitBuffType.怒火攻心,
        [FruitBuffType.火神专精] = FruitBuffType.火神之力,
        [FruitBuffType.冰神之力] = FruitBuffType.冰封千里,
        [FruitBuffType.三尺之寒] = FruitBuffType.冰神之力,
        [FruitBuffType.当头一棒] = FruitBuffType.来硬的,
        [FruitBuffType.铁头娃] = FruitBuffType.当头一棒,
        [FruitBuffType.魅惑神力] = FruitBuffType.催眠曲,
        [FruitBuffType.大局逆转] = FruitBuffType.魅惑神力,
    };

    public List<FruitNinjaSelectWindow> options = new();

    /// <summary>
    /// _ready opens the menu to clicks after the lock, and _chosen closes it after the first
    /// accepted one.
    /// </summary>
    bool _ready;
    bool _chosen;

    public override void Start()
    {
        InitOptions();
        // The windows have no appearance animation of their own: their appearance ends at once.
        foreach (var window in options)
        {
            window.OnAnimOver();
        }
        StartCoroutine(Unlock());
    }

    IEnumerator Unlock()
    {
        Interactable = false;
        // Real time is needed because the time scale is 0 here; a scaled wait would not end.
        yield return new WaitForSecondsRealtime(LockSeconds);
        _ready = true;
        Interactable = true;
    }

    /// <summary>The buffs still open to the player, by their limits and prerequisites.</summary>
    public static List<FruitBuffType> Offer(FruitNinjaManager? manager)
    {
        // Starts from all enum values, so each needs an entry in BuffDescriptions or the lookup
        // below throws.
        var pool = new List<FruitBuffType>(Enum.GetValues<FruitBuffType>());
        pool.RemoveAll(type =>
        {
            // Without a manager nothing counts as taken, and the buffs that have a prerequisite
            // are then left out.
            int taken = manager != null && manager.TryGetBuffCount(type, out int n) ? n : 0;
            int max = FruitNinjaManager.BuffDescriptions[type].max;
            // A maximum of 0 means no limit. 有丝分裂, with a maximum of 3, disappears once it was
            // taken three times.
            if (max != 0 && taken >= max)
            {
                return true;
            }
            // Looks one step back, which is enough for chains: 火神专精 needs 火神之力, which could itself
            // be taken only after 怒火攻心.
            return Prerequisites.TryGetValue(type, out var need) && !(manager != null && manager.TryGetBuffCount(need, out _));
        });
        return pool;
    }

    public void InitOptions()
    {
        var pool = Offer(FruitNinjaManager.Instance);
        foreach (var window in options)
        {
            // When fewer buffs than windows are left, the remaining windows get no type.
            if (pool.Count == 0)
            {
                break;
            }
            int at = Random.Range(0, pool.Count);
            window.SetType(pool[at]);
            // Taking the buff out of the pool keeps two windows from showing the same one.
            pool.RemoveAt(at);
        }
    }

    public void SetOption(FruitNinjaSelectWindow window)
    {
        // Ignores clicks during the lock, after a choice, and on a window without a buff.
        if (!_ready || _chosen || !window.set)
        {
            return;
        }
        _chosen = true;
        // The buff is counted before the game resumes, so the next launch already feels it. The
        // time scale returns to the configured game speed and not simply to 1.
        FruitNinjaManager.Instance?.GetNewBuff(window.buffType);
        GameAPP.UIManager?.Pop();
        Time.timeScale = GameAPP.config.gameSpeed;
        Services.App.Status = GameStatus.InGame;
        CursorChange.SetDefaultCursor();
    }

    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<FruitNinjaMenu>(nameof(UIType.FruitNinjaMenu));
        MenuPages.Shade(root, 0.6f);
        var title = MenuLook.ShadowedText("Title", root, "选择一个强化", 64f, MenuLook.Sun, new Vector2(1200, 100), 4f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 400);
        for (int i = 0; i < WindowCount; i++)
        {
            var size = new Vector2(420, 600);
            var face = MenuLook.MenuButton("Option" + i, root, "", size, 30f);
            // Gives x = -470, 0 and 470; at a width of 420 this leaves gaps of 50.
            RectTransform.Of(face.gameObject).anchoredPosition = new Vector2((i - 1) * 470, 0);
            var axis = UIFactory.CreateRect("Axis", face, new Vector2(150, 150));
            axis.anchoredPosition = new Vector2(0, 170);
            var text = UIFactory.CreateText("Introduce", face, "", 32f, TextAlignment.Center, MenuLook.Cream, new Vector2(360, 300));
            // The text lies over the button and would otherwise catch the pointer in its place.
            text.raycastTarget = false;
            text.rectTransform.anchoredPosition = new Vector2(0, -90);
            var window = face.gameObject.AddComponent<FruitNinjaSelectWindow>();
            window.axis = axis;
            window.introduce = text;
            window.show = face.gameObject;
            menu.options.Add(window);
            // The window is declared inside the loop, so each listener keeps its own.
            face.onClick.AddListener(() => menu.SetOption(window));
        }
        return root.gameObject;
    }
}
