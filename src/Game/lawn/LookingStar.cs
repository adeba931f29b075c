/*
 * Lays out a fixed planting puzzle and polls the lawn until it is solved. Start picks a table by
 * level and passes each cell to SetPlantPreview, which fills preStars; Update then checks that
 * list against the board each frame through CheckPlant. A preview's active state doubles as the
 * memory of whether its cell was filled at the last check. Once all cells match in the same frame,
 * over latches and the checks end.
 */
namespace Lawnguard;

/// <summary>
/// The plant-the-pattern puzzles: pale previews mark the cells and their plants; a preview goes with a sparkle
/// when its plant stands there and comes back if it is lost; when every cell holds its plant the level is won.
/// </summary>
public class LookingStar : Behaviour
{
    public record struct PreStar(int theColumn, int theRow, PlantType thePlantType, GameObject? preview);

    /// <summary>
    /// Set in Awake and cleared in OnDestroy only by the holder, so an older puzzle destroyed late
    /// does not wipe out a newer one.
    /// </summary>
    public static LookingStar? Instance;

    public readonly List<PreStar> preStars = new();

    public ChallengeLevel level = ChallengeLevel.LookStar;

    public Board? board;

    public bool over;

    static readonly (int column, int row, PlantType kind)[] s_stars =
    {
        (1, 2, PlantType.CacstusStar), (2, 2, PlantType.LanternStar), (3, 0, PlantType.LanternStar),
        (3, 1, PlantType.SuperStar), (3, 2, PlantType.StarBlover), (3, 3, PlantType.SuperStar),
        (3, 4, PlantType.LanternStar), (4, 1, PlantType.JackboxStar), (4, 2, PlantType.MagnetStar),
        (4, 3, PlantType.JackboxStar), (5, 2, PlantType.IronStar), (5, 3, PlantType.IronStar),
        (6, 2, PlantType.PickaxeStar), (6, 4, PlantType.PickaxeStar),
    };

    /// <summary>
    /// Indexed by row, then by column offset from 3: s_nuts[1, 2] puts ScaredyNut at column 5, row
    /// 1.
    /// </summary>
    static readonly PlantType[,] s_nuts =
    {
        { PlantType.PeaNut, PlantType.SunNut, PlantType.CherryNut, PlantType.PotatoNut, PlantType.NutChomper },
        { PlantType.NutFume, PlantType.HypnoNut, PlantType.ScaredyNut, PlantType.IceNut, PlantType.DoomNut },
        { PlantType.SquashNut, PlantType.ThreeNut, PlantType.FireNut, PlantType.CaltropNut, PlantType.NutTorch },
        { PlantType.LanternNut, PlantType.CactusNut, PlantType.NutBlover, PlantType.StarNut, PlantType.MagnetNut },
        { PlantType.CabbageNut, PlantType.CornNut, PlantType.GarlicNut, PlantType.NutUmbrella, PlantType.MelonNut },
    };

    public override void Awake()
    {
        Instance = this;
        board = this.LawnBoard();
    }

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>
    /// Reads level once, so it must be set before Start runs. A level other than these two lays no
    /// cells, and Update then stays idle.
    /// </summary>
    public override void Start()
    {
        if (level == ChallengeLevel.LookNut)
        {
            for (int row = 0; row < 5; row++)
            {
                for (int i = 0; i < 5; i++)
                {
                    SetPlantPreview(3 + i, row, s_nuts[row, i]);
                }
            }
        }
        else if (level == ChallengeLevel.LookStar)
        {
            foreach (var (column, row, kind) in s_stars)
            {
                SetPlantPreview(column, row, kind);
            }
        }
    }

    public void SetPlantPreview(int column, int row, PlantType kind)
    {
        board ??= this.LawnBoard();
        GameObject? preview = null;
        if (board != null && board.PlantFactory is { } factory)
        {
            var at = Lawnf.GetPlantPosition(board, column, row, kind);
            preview = factory.CreatePlantPreview(kind, new Color(1f, 1f, 1f, 0.5f), board.transform, at);
            if (preview != null && preview.GetComponent<SortingGroup>() is { } group)
            {
                group.sortingLayerName = "plant" + row;
            }
        }
        // Recorded even when no preview could be made, so the cell still has to be planted for the
        // win.
        preStars.Add(new PreStar(column, row, kind, preview));
    }

    public bool CheckPlant(int column, int row, PlantType kind) =>
        board != null && Lawnf.GetCertainPlant(column, row, kind, board) != null;

    public override void Update()
    {
        // The empty-list test matters: with no cells, all would stay true and the level would be
        // won at once.
        if (over || board == null || preStars.Count == 0)
        {
            return;
        }
        bool all = true;
        foreach (var star in preStars)
        {
            bool there = CheckPlant(star.theColumn, star.theRow, star.thePlantType);
            // Counted before the missing-preview skip below, which drops only the visuals.
            all &= there;
            if (star.preview == null)
            {
                continue;
            }
            // An active preview means the cell was unfilled until now, so sound and sparkle come
            // once per filling; losing the plant shows the preview again and re-arms them.
            if (there && star.preview.activeSelf)
            {
                board.LevelServices.PlaySound(SoundType.Diamond, 0.5f);
                var p = star.preview.transform.position;
                CreateParticle.SetParticle(ParticleType.PrizeSplat, new Vector3(p.X, p.Y + 0.3f, 0f), star.theRow);
                star.preview.SetActive(false);
            }
            else if (!there)
            {
                star.preview.SetActive(true);
            }
        }
        if (all)
        {
            // Latched so that the award is given once; after this, losing a plant no longer brings
            // its preview back.
            over = true;
            Lawnf.SetAward(board, Vector2.Zero, true, false);
            board.rules.Hooks.StopZombieSummons();
        }
    }
}
