namespace Lawnguard;

/// <summary>
/// The top-tier spring melon: a charged melon that charges faster with its upgrades and buffs and that the player
/// can aim anywhere on the lawn; an aimed melon deals twice the charged damage.
/// </summary>
[PlantKind(PlantType.UltimateSpring)]
[PlantFacts(PlantType.UltimateSpring, Iron = true, Clips = PlantClips.ChargedMelon, Body = ArtElement.Fire, Emblem = PlantShape.Fume, Click = PlantClick.SpringAim)]
[MixRecipe(PlantType.UltimateSpring, PlantType.FireMelon, PlantType.HelmetFume, 10350)]
public partial class UltimateSpring : MelonFume
{
    /// <summary>The longest charge where the board grants the calm charge.</summary>
    public const float BuffedMaxCharge = 90f;

    /// <summary>Flight time of an aimed melon.</summary>
    public const float AimedFlightTime = 1.5f;

    static readonly int AimedTrigger = Animator.StringToHash("shoot2");

    // The spring's own strengthening: its charge grows three times as fast up to 90 s.
    const int CalmCharge = 1;

    /// <summary>
    /// The charge grows by the frame time for each upgrade and with the attack-speed bonus, then by three frame
    /// times up to 90 s with the calm charge, else by one up to 30 s.
    /// </summary>
    public override void TimerUpdate()
    {
        float dt = Time.deltaTime;
        timer += dt * attributeCount;
        timer += attackSpeedAdder * dt;
        timer = KindUpgrades.UpgradedNow(PlantType.UltimateSpring, CalmCharge)
            ? MathF.Min(timer + 3f * dt, BuffedMaxCharge)
            : MathF.Min(timer + dt, MaxCharge);
    }

    /// <summary>The player's aim: a charged plant throws at the point at its next "shoot2" clip.</summary>
    public void ShootByMouse(float x, float y)
    {
        if (theStatus != PlantStatus.Melonfume_charge)
        {
            return;
        }
        attributeCountdown = thePlantAttackInterval * Random.Range(0.95f, 1.05f);
        anim?.SetTrigger(AimedTrigger);
        cannonTarget = new Vector3(x, y, 0f);
    }

    /// <summary>A click on the lawn while this plant is aimed.</summary>
    public override void SetTargetByMouse(Mouse mouse)
    {
        var at = mouse.MousePosition;
        ShootByMouse(at.X, at.Y);
    }

    /// <summary>The aimed clip's release: a spring melon onto the stored point, at twice the charged damage.</summary>
    public void AnimShootByMouse()
    {
        var at = ShootPosition;
        int row = Mouse.GetRowFromY(cannonTarget.X, cannonTarget.Y);
        var melon = Lawn.BulletFactory?.SetBullet(at.X, at.Y, row, BulletType.Bullet_springMelon,
            BulletMoveWay.Throw, false);
        if (melon == null)
        {
            return;
        }
        Lawnf.SetBulletTarget(melon, new Vector2(at.X, at.Y), Vector2.Zero,
            new Vector2(cannonTarget.X, cannonTarget.Y), AimedFlightTime);
        melon.melonSputter = melonSputter;
        melon.fromType = thePlantType;
        UniqueEffect(melon);
        melon.damage *= 2;
    }
}
