namespace Lawnguard;

/// <summary>
/// The charged melon: a second after it is planted it starts charging and holds its fire for the first 1.5 s;
/// each melon then deals its damage plus half its damage for every whole second charged (at most 30), shown
/// under its health bar. It only aims 7 units ahead.
/// </summary>
[PlantKind(PlantType.MelonFume)]
[PlantFacts(PlantType.MelonFume, Clips = PlantClips.ChargedMelon)]
[MixRecipe(PlantType.MelonFume, PlantType.FumeShroom, PlantType.Melonpult, 61340)]
public partial class MelonFume : Melonpult
{
    /// <summary>Charge below which it does not decide on a shot.</summary>
    public const float HoldSeconds = 1.5f;

    /// <summary>The longest charge that still adds damage.</summary>
    public const float MaxCharge = 30f;

    /// <summary>How far ahead it aims.</summary>
    public const float Range = 7f;

    static readonly int ChargeTrigger = Animator.StringToHash("charge");

    /// <summary>Seconds charged since the last shot.</summary>
    public float timer;

    // The damage the number shows, so that it is rewritten only when a whole second more has been charged.
    int _shown = -1;

    public override BulletType GetBulletType() => BulletType.Bullet_bigMelon;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = 1f;
    }

    /// <summary>Once a second: a plant at rest starts charging; the number is refreshed.</summary>
    public override void AttributeEvent()
    {
        if (theStatus == PlantStatus.Defalut)
        {
            anim?.SetTrigger(ChargeTrigger);
            theStatus = PlantStatus.Melonfume_charge;
        }
        attributeCountdown = 1f;
        UpdateText();
    }

    public override void Update()
    {
        base.Update();
        if (services.Status == GameStatus.InGame && theStatus == PlantStatus.Melonfume_charge)
        {
            TimerUpdate();
            if (energyCounter != null && _shown != ChargedDamage)
            {
                UpdateText();
            }
        }
    }

    /// <summary>The charge grows with the frame time, up to 30 s.</summary>
    public virtual void TimerUpdate() => timer = MathF.Min(timer + Time.deltaTime, MaxCharge);

    /// <summary>The thrower's decision, only while charged past the hold.</summary>
    public override void PlantShootUpdate()
    {
        if (theStatus == PlantStatus.Melonfume_charge && timer > HoldSeconds)
        {
            base.PlantShootUpdate();
        }
    }

    public override bool CheckRange(Zombie zombie)
    {
        float x = zombie.FootPoint.X, own = FootPoint.X;
        return x > own && x < own + Range;
    }

    /// <summary>The damage the next melon deals: the plant's, plus half of it for every whole second charged.</summary>
    public int ChargedDamage => attackDamage + (int)timer * (attackDamage / 2);

    /// <summary>The melon takes the charged damage; the charge starts again.</summary>
    public override void UniqueEffect(Bullet bullet)
    {
        bullet.Damage = ChargedDamage;
        attributeCountdown = 1f;
        timer = 0f;
    }

    protected override bool ShowsEnergy => true;

    public override void UpdateText()
    {
        base.UpdateText();
        _shown = ChargedDamage;
    }

    // The charged damage for each whole second of charge, written once for the plant's damage: the number changes
    // every second of a charge and the charges repeat.
    string?[]? _damageTexts;
    int _textsFor;

    /// <summary>The counter shows the damage the next melon deals.</summary>
    protected override void ShowEnergy()
    {
        if (energyCounter == null)
        {
            return;
        }
        if (_damageTexts == null || _textsFor != attackDamage)
        {
            _damageTexts = new string?[(int)MaxCharge + 1];
            _textsFor = attackDamage;
        }
        int seconds = Math.Clamp((int)timer, 0, (int)MaxCharge);
        var text = _damageTexts[seconds] ??= ChargedDamage.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!ReferenceEquals(energyCounter.Text, text))
        {
            energyCounter.Show(text);
        }
    }
}
