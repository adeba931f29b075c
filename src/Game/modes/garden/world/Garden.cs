namespace Lawnguard;

/// <summary>
/// The walkable big garden of the treasure mode: a tile-map world whose plantable and water cells hold the
/// treasure cards' plants and the automatic devices. It owns the maps of plants and devices by cell and what the
/// pointer holds.
/// </summary>
public partial class Garden : Behaviour
{
    public const float CellWidth = 1.43f, CellHeight = 1.54f;
    public const int particleLayer = 2;

    public static Garden? Instance;

    public Tilemap? tilemap;
    public Tilemap? treeTile;
    public Tilemap? freeBox;
    public Tilemap? waterBox;
    public GardenPlayer? player;
    public BigGardenUI? ui;

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
        {
            Instance = null;
        }
    }

    /// <summary>Where a plant or device of the cell stands: the ground cell's centre, 0.2 lower.</summary>
    public static Vector3 CellPosition(int column, int row)
    {
        var map = Instance?.tilemap;
        var centre = map != null
            ? map.GetCellCenterWorld(new Vector3Int(column, row, 0))
            : new Vector3((column + 0.5f) * CellWidth, (row + 0.5f) * CellHeight, 0);
        return new Vector3(centre.X, centre.Y - 0.2f, 0);
    }

    /// <summary>A particle of the kind at (x, y) under the garden, drawn in the garden's particle order; none without a template.</summary>
    public GameObject? SetParticle(ParticleType particleType, float x, float y)
    {
        int index = (int)particleType;
        if (index < 0 || index >= GameAPP.particlePrefab.Length || GameAPP.particlePrefab[index] is not { } template)
        {
            return null;
        }
        var made = Instantiate(template, new Vector3(x, y, 0), Quaternion.Identity, transform);
        made.transform.position = new Vector3(x, y, 0);
        var group = made.GetComponent<SortingGroup>() ?? made.AddComponent<SortingGroup>();
        group.sortingOrder = particleLayer;
        return made;
    }
}
