namespace Lawnguard;

/// <summary>
/// The one status effect plants carry: when its timer runs out, the carrier turns into a boosted copy of a random
/// strong neighbour, which carries a fresh effect on and turns again 30 s later, a little stronger each time.
/// It is stored straight into the plant's effects, never through <see cref="EffectManager"/>, and lives as long
/// as its plant.
/// </summary>
public class ImitateEffect : BaseEffect
{
    /// <summary>Seconds a copy waits before it turns again.</summary>
    public const float TurnSeconds = 30f;

    /// <summary>Seconds before the next look for a neighbour when none fits.</summary>
    public const float RetrySeconds = 3f;

    /// <summary>The carrier; not owned.</summary>
    public Plant plant;

    /// <summary>Seconds to the next turn.</summary>
    public float timer;

    /// <summary>How many turns led to this plant; 0 on the imitating wheat itself.</summary>
    public int count;

    public ImitateEffect(Plant plant, float timer)
    {
        this.plant = plant;
        this.timer = timer;
    }

    public override EffectType EffectType => EffectType.Imitate;

    public override void OnUpdate()
    {
        base.OnUpdate();
        timer -= Time.deltaTime;
        if (timer < 0f)
        {
            TimeUp();
        }
    }

    /// <summary>
    /// The turn: a random strong neighbour of another kind in the 3 × 3 block gives its kind; the carrier dies and
    /// a copy of that kind grows in its cell with more damage and health, carrying the effect on. Without a
    /// neighbour that fits, it looks again 3 s later; a cell that refuses the copy gives its card back for free.
    /// </summary>
    public void TimeUp()
    {
        var candidates = Lawnf.Get3x3Plants(plant.thePlantColumn, plant.thePlantRow);
        candidates.RemoveAll(p => !p.Exists() || !Copyable(p));
        if (candidates.Count == 0)
        {
            timer = RetrySeconds;
            return;
        }
        var kind = candidates[Random.Range(0, candidates.Count)].thePlantType;
        int column = plant.thePlantColumn, row = plant.thePlantRow;
        var foot = plant.FootPoint;
        plant.Die(Plant.DieReason.ByWheat);
        var copy = plant.Lawn.PlantFactory?.SetPlant(column, row, kind, null, default, true, true);
        if (copy == null)
        {
            Lawnf.SetDroppedCard(plant.Lawn, new Vector2(foot.X, foot.Y), kind, 0);
            return;
        }
        copy.ModifyDamage(PlantDamageAdder.ImitateWheat, 1f + 0.3f * count, false);
        float boost = 0.5f + 0.2f * count;
        copy.thePlantMaxHealth += (int)(copy.thePlantMaxHealth * boost);
        copy.thePlantHealth += (int)(copy.thePlantHealth * boost);
        copy.effects[EffectType.Imitate] = new ImitateEffect(copy, TurnSeconds) { count = count + 1 };
        if (GameAPP.config.wheatColor)
        {
            copy.SetWheat();
        }
        copy.UpdateText();
        var at = copy.FootPoint;
        copy.Lawn.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(at.X, at.Y + 0.5f), copy.thePlantRow,
            true);
    }

    // Strong plants of another kind standing on the ground; never the obsidian wheat.
    bool Copyable(Plant p) =>
        !(p.thePlantMaxHealth <= 300 && p.attackDamage == 0)
        && !p.plantTag.flyingPlant && !p.plantTag.pumpkinPlant && !p.plantTag.potPlant && !p.plantTag.waterPlant
        && p.thePlantType != plant.thePlantType && !KindFacts.Of(p.thePlantType).NeverImitated;
}
