namespace Lawnguard;

/// <summary>
/// An old sun-nut: every hit on it costs it 50 and drops a small sun, and a click (after its entry) spends 500 sun
/// to heal it fully and send a one-and-a-half-size big nut rolling from the next cell at once.
/// </summary>
[PlantKind(PlantType.AcientSunNut)]
[PlantFacts(PlantType.AcientSunNut, Gem = ArtElement.Fire)]
public partial class AncientSunNut : WallNut
{
    /// <summary>Sun a launch costs.</summary>
    public const int Cost = 500;

    /// <summary>What any hit takes.</summary>
    public const int HitTaken = 50;

    static readonly int EnterHash = Animator.StringToHash("enter");

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.Raised;
        defaultAction = EntryOver;
    }

    public override void Start()
    {
        base.Start();
        if (anim != null && anim.HasState(0, EnterHash))
        {
            anim.Play(EnterHash);
        }
        else
        {
            EntryOver();
        }
    }

    bool _entered;

    // The end of the entry clip, once.
    void EntryOver()
    {
        if (_entered)
        {
            return;
        }
        _entered = true;
        ShowParticle(ParticleType.RandomCloud, transform.position + new Vector3(0f, 0.5f, 0f));
        theStatus = PlantStatus.Defalut;
        ReplaceSprite();
    }

    public override void ReplaceSprite()
    {
        if (theStatus != PlantStatus.Raised)
        {
            base.ReplaceSprite();
        }
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.SmallSun, 0, transform.position);
        base.TakeDamage(HitTaken, damageType);
    }

    public override bool OnClicked(Mouse mouse)
    {
        SummonAndRecover();
        return true;
    }

    /// <summary>Spends 500 sun: full health and a big nut that rolls on its next frame, not kept or fed.</summary>
    public void SummonAndRecover()
    {
        if (Lawn is not { } lawn || lawn.Purse.theSun < Cost || theStatus != PlantStatus.Defalut)
        {
            return;
        }
        lawn.Purse.UseSun(Cost);
        Recover(thePlantMaxHealth);
        if (BigSunNut.Launch(this, false, false, remember: false) is { } nut)
        {
            nut.attributeCountdown = Time.deltaTime;
            var s = nut.transform.localScale;
            nut.transform.localScale = new Vector3(s.X * 1.5f, s.Y * 1.5f, s.Z * 1.5f);
        }
    }
}
