namespace Lawnguard;

/// <summary>
/// A chomper the player fires by clicking it. Its bite kills the plants in the cell before it, so their own death
/// effects go off (each may come back as a free card), blasts that cell, burns its row and summons a voodoo copy
/// of the strongest zombie at its mouth; then it rests 30 s (15 s when new).
/// </summary>
[PlantKind(PlantType.DeathChomper)]
[MixRecipe(PlantType.DeathChomper, PlantType.DoomChomper, PlantType.DoomJalapeno, 10440)]
[MixRecipe(PlantType.DeathChomper, PlantType.DeathMine, PlantType.Chomper, 80480, InOrder = true)]
public partial class DeathChomper : Plant
{
    // Its own strengthening: the card of a plant it kills always drops.
    const int CardAlwaysDrops = 1;

    static readonly int RestHash = Animator.StringToHash("rest");
    static readonly int RecoverHash = Animator.StringToHash("recover");
    static readonly int BiteHash = Animator.StringToHash("bite");

    static readonly List<Plant> s_front = ScratchLists.List<Plant>();

    public override void Start()
    {
        base.Start();
        theStatus = PlantStatus.Chomper_bite;
        if (anim != null && anim.HasState(0, RestHash))
        {
            anim.Play(RestHash);
        }
        attributeCountdown = 15f;
    }

    /// <summary>The rest is over (or a bite never landed): ready again.</summary>
    public override void AttributeEvent()
    {
        theStatus = PlantStatus.Defalut;
        anim?.SetTrigger(RecoverHash);
    }

    public override bool OnClicked(Mouse mouse)
    {
        if (theStatus == PlantStatus.Defalut)
        {
            Bite();
        }
        return true;
    }

    /// <summary>The player's click on a ready chomper: the bite starts; a second passes before it counts as missed.</summary>
    public void Bite()
    {
        theStatus = PlantStatus.Chomper_bite;
        anim?.SetTrigger(BiteHash);
        attributeCountdown = 1f;
    }

    /// <summary>The jaws of the chomper clip close.</summary>
    public void BiteEvent() => AnimBite();

    /// <summary>The bite lands: the plants before it die, the cell is blasted, the row burns and a voodoo doll comes.</summary>
    public void AnimBite()
    {
        services.PlaySound(SoundType.BigChomp, 0.5f);
        s_front.Clear();
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn + 1, thePlantRow))
        {
            if (!plant.plantTag.flyingPlant && !plant.plantTag.doubleBoxPlant && !plant.plantTag.potPlant && !plant.isLily
                && plant is not DeathChomper && plant.thePlantType != PlantType.EndoFlame)
            {
                s_front.Add(plant);
            }
        }
        KillPlants(s_front);
        attributeCountdown = 30f;
        if (Lawn is not { } lawn)
        {
            return;
        }
        if (thePlantColumn < lawn.columnNum - 1)
        {
            lawn.boardAction.SetDoom(thePlantColumn + 1, thePlantRow, false, false, Vector2.Zero, attackDamage, 0, null, true, thePlantType);
        }
        lawn.boardAction.CreateFireLine(thePlantRow, attackDamage, false, false, true, null, thePlantType);
        var mouth = shoot != null ? shoot.position : transform.position;
        DeathMine.SetVo(this, new Vector2(mouth.X, mouth.Y));
    }

    /// <summary>Kills each plant of the list in order.</summary>
    public static void KillPlants(List<Plant> plants)
    {
        foreach (var plant in plants.ToArray())
        {
            KillPlant(plant);
        }
    }

    /// <summary>
    /// The plant dies with its own death effect; half the time (always with a curse on it or under 罪恶之力) its
    /// card drops free; a zombie cursing it loses 15 % of every health.
    /// </summary>
    public static void KillPlant(Plant plant)
    {
        plant.Die(DieReason.Default);
        var cursed = plant.cursedZombie;
        if (Random.Range(0, 2) == 0 || cursed != null || KindUpgrades.UpgradedNow(PlantType.DeathChomper, CardAlwaysDrops))
        {
            var at = plant.transform.position;
            Lawnf.SetDroppedCard(plant.Lawn, new Vector2(at.X, at.Y + 0.5f), plant.thePlantType, 0);
        }
        if (cursed.Exists())
        {
            Lawnf.SetZombieHealth(cursed!, 0.85f);
            cursed.UpdateHealthText();
        }
    }
}
