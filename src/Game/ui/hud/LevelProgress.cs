namespace Lawnguard;

/// <summary>
/// The wave progress bar: it fills toward the share of waves sent (on boss boards the boss's lost health, on
/// match-three boards the matches made), climbing slowly and dropping at once, with a flag for every tenth wave
/// that rises once its wave has come.
/// </summary>
public class LevelProgress : Behaviour
{
    /// <summary>How fast the bar climbs, per second.</summary>
    public const float ClimbSpeed = 0.1f;

    public Board? board;

    /// <summary>The boss being followed.</summary>
    public Zombie? zombie;

    public Slider? slider;
    public HorizontalLayoutGroup? layout;
    public GameObject? sampleFlag;

    /// <summary>Each flag and the wave it stands for, highest wave first.</summary>
    public List<(GameObject flag, int wave)> flags = new();

    public override void Awake() => board = LawnBoards.LevelOnShow;

    public override void Start()
    {
        board ??= LawnBoards.LevelOnShow;
        if (board != null && board.rules.Flags is { isBejeweled: false, isBoss: false } && sampleFlag != null && board.boardWaves.theMaxWave >= 10)
        {
            int n = board.boardWaves.theMaxWave / 10;
            for (int k = 1; k <= n; k++)
            {
                var copy = Instantiate(sampleFlag, sampleFlag.transform.parent);
                copy.name = "Flag" + (10 * k);
                copy.SetActive(true);
                copy.transform.SetAsFirstSibling();
                flags.Add((copy, 10 * k));
            }
            if (layout != null)
            {
                float c = Math.Clamp(1f - n / 10f, 0f, 1f);
                layout.spacing = (100f + 40f * c) / n;
            }
        }
        if (sampleFlag != null)
        {
            Destroy(sampleFlag);
            sampleFlag = null;
        }
    }

    public override void Update()
    {
        if (board == null || slider == null)
        {
            return;
        }
        float target = Target();
        if (slider.value < target)
        {
            slider.value += ClimbSpeed * Time.deltaTime;
        }
        else
        {
            slider.value = target;
        }
        foreach (var (flag, wave) in flags)
        {
            if (flag.Exists() && flag.transform.childCount > 0
                && flag.transform.GetChild(0).GetComponent<RectTransform>() is { } head)
            {
                head.anchoredPosition = new Vector2(10, wave <= board.boardWaves.theWave ? 1 : -7);
            }
        }
    }

    /// <summary>
    /// Where the bar is heading. A level without waves has nothing to show, so its bar stays empty instead of
    /// dividing by zero.
    /// </summary>
    public float Target()
    {
        var b = board!;
        float target = WaveShare(b.boardWaves.theWave, b.boardWaves.theMaxWave);
        if (b.rules.Flags.isBoss)
        {
            if (!zombie.Exists())
            {
                zombie = null;
                foreach (var z in b.zombieArray)
                {
                    if (z.Exists() && z!.IsGiantBoss)
                    {
                        zombie = z;
                        break;
                    }
                }
            }
            else if (zombie!.theMaxHealth > 0)
            {
                target = (zombie.theMaxHealth - zombie.theHealth) / (float)zombie.theMaxHealth;
            }
        }
        if (b.rules.Flags.isBejeweled)
        {
            var match = b.GetComponent<BejeweledManager>();
            target = WaveShare(match?.matchCount ?? 0, match?.maxMatchCount ?? 0);
        }
        return target;
    }

    /// <summary>The share of <paramref name="done"/> in <paramref name="total"/>; 0 when there is nothing to count.</summary>
    public static float WaveShare(int done, int total) => total > 0 ? (float)done / total : 0f;
}
