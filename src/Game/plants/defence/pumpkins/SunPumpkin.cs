/*
 * Runs its own sun timer: Start loads produceCountdown, Update counts it down only while Active,
 * and on expiry it starts the Pulse glow and schedules Produce, which drops the sun and shields
 * the cell.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>A pumpkin that makes sun: at each of its intervals it glows, drops a sun on its cell and shields the plants of its cell by 50.</summary>
[PlantKind(PlantType.SunPumpkin)]
[MixRecipe(PlantType.SunPumpkin, PlantType.Pumpkin, PlantType.SunFlower, 62290, InOrder = true)]
public partial class SunPumpkin : Pumpkin
{
    float produceCountdown;

    public override void Start()
    {
        base.Start();
        produceCountdown = thePlantProduceInterval;
    }

    public override void Update()
    {
        base.Update();
        if (!Active)
        {
            return;
        }
        produceCountdown -= Time.deltaTime;
        if (produceCountdown < 0f)
        {
            // Redrawn within 5% each time: an interval of 20 s gives waits of 19 to 21 s.
            produceCountdown = thePlantProduceInterval * Random.Range(0.95f, 1.05f);
            StartCoroutine(Pulse());
            Invoke(nameof(Produce), 0.5f);
        }
    }

    IEnumerator Pulse()
    {
        float b = 1f;
        // About 30 physics steps up to 4, then about 30 back down.
        while (b < 4f)
        {
            b += 0.1f;
            SetBrightness(b);
            yield return WaitForFixedUpdate.Step;
        }
        while (b > 1f)
        {
            b -= 0.1f;
            // Repeated 0.1 steps can round to just under 1, so the clamp ends the glow at exactly
            // normal brightness.
            SetBrightness(Math.Max(b, 1f));
            yield return WaitForFixedUpdate.Step;
        }
    }

    public void Produce()
    {
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Throw : SoundType.Throw2, 0.3f);
        Lawn?.GetComponent<CreateItem>()?.SetCoin(thePlantColumn, thePlantRow, 0, 0, FootPoint);
        foreach (var plant in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            plant.GetShield(50);
        }
    }
}
