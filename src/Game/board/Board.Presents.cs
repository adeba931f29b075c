namespace Lawnguard;

// The presents of the single-plant level: a gift box on a free cell every minute, which the steered plant opens.
public partial class Board
{
    /// <summary>Seconds between two presents.</summary>
    public const float PresentSeconds = 60f;

    public const string PresentText = "随机道具箱已刷新";

    /// <summary>Counts down to the next present and makes it.</summary>
    public void SinglePresentUpdate()
    {
        randomPresentTime -= Time.deltaTime;
        if (randomPresentTime < 0)
        {
            randomPresentTime = PresentSeconds;
            CreateRandomPresent();
        }
    }

    /// <summary>
    /// A present on a random cell that holds no plant, which nothing can hit. A lawn without a free cell gets no
    /// present this time (drawing cells until one is free would never end).
    /// </summary>
    public Plant? CreateRandomPresent()
    {
        var free = new List<Vector2Int>();
        for (int column = 0; column < columnNum; column++)
        {
            for (int row = 0; row < rowNum; row++)
            {
                if (!gridSystem.GetGrid(column, row).plants.Exists(p => p.Exists()))
                {
                    free.Add(new Vector2Int(column, row));
                }
            }
        }
        if (free.Count == 0)
        {
            return null;
        }
        var cell = free[Random.Range(0, free.Count)];
        var present = CreatePlant.Instance?.SetPlant(cell.x, cell.y, PlantType.Present, null, default, isFreeSet: true, withEffect: true);
        if (present == null)
        {
            return null;
        }
        foreach (var collider in present.GetComponentsInChildren<Collider2D>(true))
        {
            Destroy(collider);
        }
        InGameText.Instance.ShowText(PresentText, 5f, false);
        return present;
    }
}
