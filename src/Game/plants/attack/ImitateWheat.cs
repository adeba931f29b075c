namespace Lawnguard;

/// <summary>The imitating wheat: three seconds after it is planted it turns into a strong neighbour's kind.</summary>
[PlantKind(PlantType.ImitateWheat)]
public class ImitateWheat : Plant
{
    /// <summary>Seconds before the first turn.</summary>
    public const float FirstTurnSeconds = 3f;

    public override void Start()
    {
        base.Start();
        effects[EffectType.Imitate] = new ImitateEffect(this, FirstTurnSeconds);
    }
}
