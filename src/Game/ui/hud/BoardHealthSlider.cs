namespace Lawnguard;

/// <summary>
/// One bar of the boss panel: the health of the first zombie of its kind that fights for the zombies, body and
/// both armours together, with a back bar that trails behind losses. Hidden while no such zombie is on the board.
/// </summary>
public class BoardHealthSlider : Behaviour
{
    public ZombieType zombieType;
    public Slider? slider;
    public float targetValue;
    public UIImage? backImage;

    /// <summary>Updates the bar from the board; true when it is shown afterwards.</summary>
    public bool OnUpdate()
    {
        if (LawnBoards.LevelOnShow is not { } board || slider == null)
        {
            return false;
        }
        if (zombieType == ZombieType.UltimateLegionZombie)
        {
            if (!LegionShare(board, out float share))
            {
                gameObject.SetActive(false);
                return false;
            }
            slider.value = share;
        }
        else
        {
            Zombie? followed = null;
            foreach (var zombie in Lawnf.GetCertainZombies(board, zombieType))
            {
                if (zombie.Exists() && !zombie.isMindControlled)
                {
                    followed = zombie;
                    break;
                }
            }
            if (followed == null)
            {
                gameObject.SetActive(false);
                return false;
            }
            slider.value = Share(followed.CurrentAllHealth, followed.TotalAllHealth);
        }
        gameObject.SetActive(true);
        targetValue = slider.value;
        Trail(Time.deltaTime);
        return true;
    }

    /// <summary>The legion's bar counts every legion zombie and its king, mind-controlled ones too.</summary>
    static bool LegionShare(Board board, out float share)
    {
        long current = 0, total = 0;
        bool any = false;
        foreach (var kind in s_legion)
        {
            foreach (var zombie in Lawnf.GetCertainZombies(board, kind))
            {
                if (zombie.Exists())
                {
                    any = true;
                    current += zombie.CurrentAllHealth;
                    total += zombie.TotalAllHealth;
                }
            }
        }
        share = Share(current, total);
        return any;
    }

    static readonly ZombieType[] s_legion = { ZombieType.UltimateLegionZombie, ZombieType.LegionZombie };

    static float Share(long current, long total) => total <= 0 ? 0f : Math.Clamp((float)current / total, 0f, 1f);

    /// <summary>The back bar eases down toward a loss and jumps up to a gain.</summary>
    void Trail(float dt)
    {
        if (backImage == null)
        {
            return;
        }
        float fill = backImage.fillAmount;
        backImage.fillAmount = fill >= targetValue + 0.005f ? fill + (targetValue - fill) * MathF.Min(1f, 5f * dt) : targetValue;
    }

    /// <summary>A copy of this bar beside it for every leader kind, each named after its kind.</summary>
    public void SetZombieType()
    {
        if (transform.parent == null)
        {
            return;
        }
        foreach (var kind in TypeMgr.LeaderZombies)
        {
            var copy = Instantiate(gameObject, transform.parent);
            copy.name = kind.ToString();
            if (copy.GetComponent<BoardHealthSlider>() is { } bar)
            {
                bar.zombieType = kind;
                HealthSliderManager.Instance?.sliders.Add(bar);
            }
        }
    }
}
