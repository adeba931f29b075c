/*
 * On top of the lily pad's carrying, this runs a money timer. ProducerUpdate counts down, sets the
 * next wait from the player's sun, then starts the glow and schedules Produce half a second later,
 * so the payout falls after the glow has begun.
 */
using System.Collections;

namespace Lawnguard;

/// <summary>A lily pad that glows and pays a gold coin and two suns each interval, slower the richer the player is.</summary>
[PlantKind(PlantType.SolarLily)]
[PlantFacts(PlantType.SolarLily, GoldPot = true, DoublesUpgradeOf = PlantType.SilverPot)]
public partial class SolarPad : LilyPad
{
    public override void Update()
    {
        base.Update();
        if (Active)
        {
            ProducerUpdate();
        }
    }

    public override void ProducerUpdate()
    {
        thePlantProduceCountDown -= Time.deltaTime;
        if (thePlantProduceCountDown > 0f)
        {
            return;
        }
        // Share of 15000 sun, held to 0..1; without a lawn it is 0.
        float rich = Math.Clamp((Lawn?.Purse.theSun ?? 0) / 15000f, 0f, 1f);
        // The wait grows with wealth but is at least 3 s. With an interval of 20 s, 7500 sun gives
        // 9 to 11 s, while no sun gives 3 s. The floor also keeps the wait longer than the 0.5 s
        // payout delay.
        thePlantProduceCountDown = Math.Max(thePlantProduceInterval * Random.Range(0.9f, 1.1f) * rich, 3f);
        StartCoroutine(Bright());
        Invoke(nameof(Produce), 0.5f);
    }

    IEnumerator Bright()
    {
        float b = 1f;
        while (b < 4f)
        {
            b = Math.Min(b + 0.1f, 4f);
            SetBrightness(b);
            yield return WaitForFixedUpdate.Step;
        }
        // Looks one step ahead, so the fade ends just above 1 and never dips under normal
        // brightness.
        while (b - 0.1f > 1f)
        {
            b -= 0.1f;
            SetBrightness(b);
            yield return WaitForFixedUpdate.Step;
        }
    }

    public void Produce()
    {
        var items = Lawn?.GetComponent<CreateItem>();
        items?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.GoldCoin, 0);
        items?.SetCoin(thePlantColumn, thePlantRow, 0, 0);
        items?.SetCoin(thePlantColumn, thePlantRow, 0, 0);
    }

    /// <summary>
    /// Passing false leaves theLilyType alone: this pad still switches its colliders but does not
    /// remember the plant or change its sprite for it.
    /// </summary>
    public override void MixUpdate() => SetCarrying(Carrying(false));

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason == DieReason.ByShovel)
        {
            var at = transform.position;
            Lawnf.SetDroppedCard(Lawn, new Vector2(at.X, at.Y), PlantType.SolarPot, 0);
        }
    }
}
