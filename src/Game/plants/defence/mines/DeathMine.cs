namespace Lawnguard;

/// <summary>
/// A potato mine that rises after 30 s. Dying armed, for whatever reason, it dooms and burns its surroundings,
/// kills the plants around it for their death effects and leaves a voodoo doll for the strongest zombie near it.
/// </summary>
[PlantKind(PlantType.DeathMine)]
[MixRecipe(PlantType.DeathMine, PlantType.DeathChomper, PlantType.PotatoMine, 80730, InOrder = true)]
public partial class DeathMine : PotatoMine
{
    // Its own strengthening: its doll shares twice the damage.
    const int DoubleShare = 1;

    static readonly int InHash = Animator.StringToHash("in");
    static readonly List<Plant> s_around = ScratchLists.List<Plant>();

    public override void Start()
    {
        base.Start();
        attributeCountdown = 30f;
        if (anim != null && anim.HasState(0, InHash))
        {
            anim.Play(InHash);
        }
    }

    /// <summary>A contact kills it without the potato blast: its death does the rest.</summary>
    public override void Explode()
    {
        Die(DieReason.Default);
        var foot = FootPoint;
        Lawn.Particles?.SetParticle(ParticleType.DeathMineExplode, new Vector2(foot.X, foot.Y), 11);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (isAready)
        {
            Killing();
        }
    }

    /// <summary>The doom of its cell, fire along its row, the plants around it killed, and a voodoo doll.</summary>
    public void Killing()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        lawn.boardAction.SetDoom(thePlantColumn, thePlantRow, false, false, Vector2.Zero, attackDamage, 0, null, true, thePlantType);
        lawn.boardAction.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
        s_around.Clear();
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (plant != this && plant.thePlantType is not (PlantType.EndoFlame or PlantType.DeathChomper or PlantType.DeathMine)
                && !plant.plantTag.flyingPlant && !plant.plantTag.doubleBoxPlant && !plant.plantTag.potPlant && !plant.isLily)
            {
                s_around.Add(plant);
            }
        }
        DeathChomper.KillPlants(s_around);
        var foot = FootPoint;
        SetVo(this, new Vector2(foot.X, foot.Y));
    }

    /// <summary>
    /// The zombie of the plant's row with the most health left within 1 of <paramref name="centre"/> (the first met
    /// wins a tie) is copied as a voodoo doll made in the row at the plant's x: the doll stands for its kind, holds
    /// its full health of body and armours, and passes on half the usual share of each hit for a leader zombie
    /// (twice the share under 深度定制). Null when no zombie stands there or no doll is made.
    /// </summary>
    public static VoodooDollZombie? SetVo(Plant plant, Vector2 centre)
    {
        Zombie? strongest = null;
        foreach (var hit in Physics2D.OverlapCircleAll(centre, 1f, plant.zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.theZombieRow == plant.thePlantRow
                && (strongest == null || zombie.CurrentAllHealth > strongest.CurrentAllHealth))
            {
                strongest = zombie;
            }
        }
        if (strongest == null
            || plant.Lawn.ZombieFactory?.SetZombie(plant.thePlantRow, ZombieType.VoodooDollZombie, plant.transform.position.X) is not VoodooDollZombie doll)
        {
            return null;
        }
        doll.VoodooZombieType = strongest.theZombieType;
        doll.theHealth = doll.theMaxHealth = strongest.TotalAllHealth;
        doll.UpdateHealthText();
        if (TypeMgr.IsLeaderZombie(strongest.theZombieType))
        {
            doll.rate *= 0.5f;
        }
        if (KindUpgrades.UpgradedNow(PlantType.DeathMine, DoubleShare))
        {
            doll.rate *= 2f;
        }
        return doll;
    }
}
