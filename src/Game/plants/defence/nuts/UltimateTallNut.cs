namespace Lawnguard;

/// <summary>
/// An ultimate tall nut: a hit, capped at 200, is shared evenly by every ultimate tall nut and obsidian potato nut
/// of the board (at least 1 each), and each share is taken straight off the shield and health. It heals 1500
/// every 15 s.
/// </summary>
[PlantKind(PlantType.UltimateTallNut)]
[PlantFacts(PlantType.UltimateTallNut, GuardsRow = true)]
[MixRecipe(PlantType.UltimateTallNut, PlantType.TallFireNut, PlantType.TallIceNut, 10200)]
[MixRecipe(PlantType.UltimateTallNut, PlantType.UltimatePotatoNut, PlantType.TallNut, 80120, InOrder = true)]
public partial class UltimateTallNut : TallNutFootball
{
    // Its own strengthening: the legend beside an ultimate chomper, a tenth of each share.
    const int Legend = 1;

    // Cold and fire each mend a tenth of what it lacks.
    public override void OnLawnFrozen() => Recover((thePlantMaxHealth - thePlantHealth) * 0.1f, DamageType.Default, true);

    public override bool OnFireLine()
    {
        Recover((thePlantMaxHealth - thePlantHealth) * 0.1f);
        return true;
    }

    /// <summary>Seconds between two heals.</summary>
    public const float HealSeconds = 15f;

    /// <summary>What a heal gives.</summary>
    public const int Heal = 1500;

    static readonly List<UltimateTallNut> s_sharers = ScratchLists.List<UltimateTallNut>();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = HealSeconds;
    }

    public override int LimDamage => 200;

    public override void AttributeEvent()
    {
        attributeCountdown = HealSeconds;
        Recover(Heal);
    }

    public override bool Instead(int damage) => false;

    /// <summary>The ultimate tall nuts of the board, then its obsidian potato nuts; just this nut on a board with none.</summary>
    public List<UltimateTallNut> GetUltimateTallNuts()
    {
        s_sharers.Clear();
        if (Lawn is { } lawn)
        {
            foreach (var kind in s_kinds)
            {
                for (var plant = lawn.ChainHead(kind); plant != null; plant = plant.next)
                {
                    if (plant is UltimateTallNut nut && nut.Exists())
                    {
                        s_sharers.Add(nut);
                    }
                }
            }
        }
        if (s_sharers.Count == 0)
        {
            s_sharers.Add(this);
        }
        return s_sharers;
    }

    static readonly PlantType[] s_kinds = { PlantType.UltimateTallNut, PlantType.UltimatePotatoNut };

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (TimerRuns(PlantTimer.IronCurtain))
        {
            return;
        }
        int d = Math.Min(damage, LimDamage);
        if (damageType == DamageType.UltimateTallNutAll)
        {
            TakeShare(d);
            return;
        }
        if (damageType == DamageType.JackboxExplode && CheckJackbox())
        {
            return;
        }
        var sharers = GetUltimateTallNuts();
        int share = d / sharers.Count;
        if (Lawn is { } lawn && lawn.Upgraded(PlantType.UltimateTallNut, Legend)
            && (lawn.ChainHead(PlantType.UltimateChomper) != null || lawn.ChainHead(PlantType.GarlicUltimateChomper) != null))
        {
            share /= 10;
        }
        if (share < 2)
        {
            share = 1;
        }
        // A share never dies on the spot (death waits for the next frame), so the list holds while it is walked.
        for (int i = sharers.Count - 1; i >= 0; i--)
        {
            var nut = sharers[i];
            nut.TakeDamage(share, DamageType.UltimateTallNutAll);
            nut.FlashOnce();
        }
    }

    // A share: the plant's damage modifiers, the shield, the health; no guards and no last stand.
    void TakeShare(int amount)
    {
        amount = GetDamage(amount);
        int absorbed = Math.Max(0, Math.Min(theShieldHealth, amount));
        theShieldHealth -= absorbed;
        DecreaseHealth(amount - absorbed);
        UpdateText();
        ReplaceSprite();
    }
}
