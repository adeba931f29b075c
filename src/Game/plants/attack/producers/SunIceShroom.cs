using System.Collections;

namespace Lawnguard;

/// <summary>
/// The ice sun-shroom: each of its three productions chills the whole lawn and drops a small sun under every
/// frozen zombie; the third freezes the lawn for 4 s and the shroom is spent.
/// </summary>
[PlantKind(PlantType.SunIceShroom)]
[PlantFacts(PlantType.SunIceShroom, CarriesOwnFusionBlast = true)]
[MixRecipe(PlantType.SunIceShroom, PlantType.SunFlower, PlantType.IceShroom, 62300)]
public partial class SunIceShroom : Producer
{
    /// <summary>Productions a fresh shroom has.</summary>
    public const int Productions = 3;

    /// <summary>Brightness gained per physics step while the pulse rises.</summary>
    public const float SlowPulseStep = 0.02f;

    /// <summary>Seconds the last production freezes the lawn.</summary>
    public const float LastFreeze = 4f;

    public override void Awake()
    {
        base.Awake();
        attributeCount = Productions;
    }

    /// <summary>The usual countdown; at zero only the slow pulse starts, which produces at its peak.</summary>
    public override void ProducerUpdate()
    {
        thePlantProduceCountDown -= Time.deltaTime;
        if (thePlantProduceCountDown < 0f)
        {
            thePlantProduceCountDown = thePlantProduceInterval * Random.Range(0.95f, 1.05f);
            StartCoroutine(SunBright());
        }
    }

    public override IEnumerator SunBright()
    {
        float value = 1f;
        SetBrightness(value);
        while (value < PulsePeak)
        {
            yield return WaitForFixedUpdate.Step;
            value = MathF.Min(value + SlowPulseStep, PulsePeak);
            SetBrightness(value);
        }
        ProduceSun();
        while (this.Exists())
        {
            yield return WaitForFixedUpdate.Step;
            value -= PulseStep;
            if (value <= 1f)
            {
                yield break;
            }
            SetBrightness(value);
        }
    }

    /// <summary>A sun, a small sun under each frozen zombie, then the lawn chilled, or frozen by the last one.</summary>
    public override void ProduceSun()
    {
        base.ProduceSun();
        if (Lawn is not { } board)
        {
            return;
        }
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && zombie.freezeSpeed == 0f)
            {
                var at = zombie.axis != null ? zombie.axis.position : zombie.transform.position;
                board.ItemFactory?.SetCoin(Mouse.GetColumnFromX(at.X), zombie.theZombieRow, (int)ItemType.SmallSun, 0);
            }
        }
        bool last = attributeCount <= 1;
        attributeCount--;
        var foot = FootPoint;
        if (last)
        {
            Die(DieReason.Default);
        }
        board.boardAction.CreateFreeze(new Vector2(foot.X, foot.Y), last ? LastFreeze : 0f);
    }
}
