namespace Lawnguard;

/// <summary>
/// A potato mine that rises after 30 s. Dying armed, for whatever reason, it dooms and burns its surroundings,
/// kills the plants around it for their death effects and leaves a voodoo doll for the strongest zombie near it.
/// </summary>
[PlantKind(PlantType.DeathMine)]
public partial class DeathMine : PotatoMine
{
    static readonly int InHash = Animator.StringToHash("in");
    static readonly List<Plant> s_around = new();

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
        ParticleManager.Instance?.SetParticle(ParticleType.DeathMineExplode, new Vector2(foot.X, foot.Y), 11);
        GameAPP.PlaySound(SoundType.PotatoMine, 0.5f);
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
        DeathChomper.SetVo(lawn, new Vector2(foot.X, foot.Y), thePlantRow, transform.position.X);
    }
}
