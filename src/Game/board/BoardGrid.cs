namespace Lawnguard;

/// <summary>
/// One lawn cell: its terrain, the plants standing in it and its counters of pots, lily pads, graves and craters.
/// Cells hold no world position of their own; <see cref="Position"/> computes it from the lawn geometry.
/// </summary>
public class BoardGrid
{
    public int theColumn;
    public int theRow;

    /// <summary>Light on the cell; lanterns and the board add to it.</summary>
    public int lightLevel;

    /// <summary>Flower pots standing in the cell; never negative.</summary>
    public int potNum;

    /// <summary>Lily pads standing in the cell; never negative.</summary>
    public int lilyNum;

    /// <summary>Graves lying in the cell; never negative.</summary>
    public int graveNum;

    /// <summary>Craters lying in the cell; never negative.</summary>
    public int pitNum;

    /// <summary>Vertical bobbing offset of a water cell, recomputed every frame.</summary>
    public float waterBoxY;

    /// <summary>Phase of the cell's bobbing, drawn once when the cell is made.</summary>
    public float waterBoxYDeviation;

    /// <summary>A treasure lies buried in the cell.</summary>
    public bool existTreasure;

    /// <summary>The water of this cell is lava.</summary>
    public bool lavaWater;

    public BoxType boxType = BoxType.Grass;

    /// <summary>
    /// The plants standing in the cell, in order of arrival. It may still hold a plant that was destroyed and not
    /// yet removed; readers skip such entries.
    /// </summary>
    public List<Plant> plants = new();

    /// <summary>Jigsaw pieces lying on the cell.</summary>
    public List<JigsawType> jigsaws = new();

    /// <summary>The route corner built on this cell, if any.</summary>
    public Corner? Corner { get; set; }

    public BoardGrid(int column, int row)
    {
        theColumn = column;
        theRow = row;
        waterBoxYDeviation = Random.Range(-90f, 90f);
    }

    /// <summary>The cell's box point on the ground, where plants and zombies stand.</summary>
    public Vector2 Position
    {
        get
        {
            float x = Lawnf.GetBoxXFromColumn(theColumn);
            return new Vector2(x, Mouse.GetLandY(x, theRow));
        }
    }

    /// <summary>True when some plant in the cell takes <paramref name="plantLayer"/>.</summary>
    public bool HasPlantOnLayer(PlantLayer plantLayer)
    {
        foreach (var plant in plants)
        {
            if (plant.Exists() && Lawnf.GetPlantLayer(plant.thePlantType) == plantLayer)
            {
                return true;
            }
        }
        return false;
    }
}
