namespace Lawnguard;

// The seed rain: free cards fall from the sky instead of sun.
public partial class Board
{
    /// <summary>Seconds between two cards of the seed rain.</summary>
    public const float SeedRainPeriod = 6f;

    /// <summary>The height a seed-rain card starts at, above the top of the screen.</summary>
    public const float SeedRainY = 6f;

    // The level step's part of the rain: only seed-rain boards run its clock.
    void SeedRainStep()
    {
        if (rules.Flags.isSeedRain)
        {
            SeedRainUpdate();
        }
    }

    /// <summary>
    /// The seed rain's clock, on the falling sun's countdown: when it runs out a free card of a random kind of the
    /// seed pool starts sinking from the sky at a random x and goes into the bank when taken.
    /// </summary>
    public void SeedRainUpdate()
    {
        boardPurse.theFallingSunCountDown -= Time.deltaTime;
        if (boardPurse.theFallingSunCountDown >= 0)
        {
            return;
        }
        boardPurse.theFallingSunCountDown = SeedRainPeriod;
        int x = Random.Range(-3, 5);
        if (seedPool.Count == 0 || GameAPP.itemPrefab[CreateItem.DroppedCardKind] is not { } template)
        {
            return;
        }
        var parent = UIParent.Exists() ? UIParent! : transform;
        var go = Instantiate(template, new Vector3(x, SeedRainY, 0), Quaternion.Identity, parent);
        if (go.GetComponent<DroppedCard>() is not { } card)
        {
            Destroy(go);
            return;
        }
        var kind = seedPool.GetRandom();
        card.thePlantType = kind;
        card.theSeedType = (int)kind;
        card.theSeedCost = 0;
        card.movingWay = DroppedCard.SinkWay;
        card.onCardBank = true;
    }
}
