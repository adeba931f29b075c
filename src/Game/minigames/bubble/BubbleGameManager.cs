/*
 * Keeps the honeycomb as a flat list, bubbles, in which each entry carries its own column, row and
 * odd flag. Start fills the grid; later a landed shot calls AttachToGrid, which snaps it to a cell
 * and lets CheckNear pop its group, or else FailClear counts down towards new columns. Popped
 * bubbles leave the list at once but wait in destoryBubbles, which FixedUpdate empties one per
 * step. When the queue runs dry, the kinds left are counted again and the win is tested.
 */
namespace Lawnguard;

/// <summary>
/// The bubble shooter laid across the lawn: the honeycomb grid that grows from the end wall on the right, the
/// attaching of shots, popping, the penalty counter that pushes new columns in, and the win when the last bubble
/// is gone. Popped bubbles are removed one per physics step, and the cannon waits for them.
/// </summary>
public class BubbleGameManager : Behaviour
{
    /// <summary>The scene objects of the bubble lawn: cannon, walls, dead line, counter and this manager.</summary>
    public const string ScenePath = "Board/Game/Bubble/Day_bubble";

    public List<ObjectTemplate> allBalls = new();
    /// <summary>
    /// The templates whose kind was on the grid at the last count; both new columns and GetBubble
    /// draw from it.
    /// </summary>
    public List<ObjectTemplate> restBalls = new();
    public int maxColumn = 5, maxRow = 8;
    public Board? board;

    /// <summary>The services of the board it serves; the application's while it has none.</summary>
    GameServices services => Board.ServicesOf(board);
    public List<BubbleGameItem> bubbles = new();
    public Queue<BubbleGameItem> destoryBubbles = new();
    public float bubbleRadius = 0.55f;
    /// <summary>
    /// Whether column 0 is one of the columns set half a cell lower. It flips with each column
    /// pushed in, so the bubbles already there keep their odd flag while their column number rises.
    /// </summary>
    public bool firstOdd;
    /// <summary>
    /// Shots without a pop that are left before new columns come in.
    /// </summary>
    public int punishCount;
    public int difficulty = 8;
    public TextRenderer? restText;
    public Vector3 offset = new(8, 3.3f, 0);

    static readonly Color s_yellow = new(255 / 255f, 235 / 255f, 4 / 255f, 1f);
    /// <summary>
    /// Row step first, then column step, the reverse of the pairs in BubbleGameItem. The order is
    /// the preference: the cell one row down is tried first.
    /// </summary>
    static readonly (int dr, int dc)[] s_evenFree = { (0, 1), (1, 0), (0, -1), (-1, 0), (1, 1), (-1, -1) };
    static readonly (int dr, int dc)[] s_oddFree = { (0, 1), (1, 0), (0, -1), (-1, 0), (-1, 1), (1, -1) };

    readonly Dictionary<ObjectTemplate, BubbleGameItem.BubbleType> _kinds = new();

    public override void Awake()
    {
        // A copy, because UpdateRestType clears this list and must leave allBalls whole.
        restBalls = new List<ObjectTemplate>(allBalls);
        board = this.LawnBoard();
    }

    public override void Start()
    {
        // A higher setting allows fewer misses, from 10 down to 5; a value outside 0 to 5 keeps
        // the field's own number.
        difficulty = GameAPP.config.difficulty switch
        {
            0 => 10,
            1 => 9,
            2 => 8,
            3 => 7,
            4 => 6,
            5 => 5,
            _ => difficulty,
        };
        punishCount = difficulty;
        ShowRest(new Color(0, 1, 0, 1));
        InitBalls();
    }

    void ShowRest(Color colour)
    {
        if (restText != null)
        {
            restText.text = punishCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
            restText.color = colour;
        }
    }

    public void InitBalls()
    {
        if (allBalls.Count == 0)
        {
            Debug.LogError("[BubbleGameManager] 泡泡模板列表为空");
            return;
        }
        if (maxRow <= 0 || maxColumn <= 0)
        {
            Debug.LogError("Invalid grid size!");
            return;
        }
        for (int c = 0; c < maxColumn; c++)
        {
            // Every second column is one bubble shorter: with maxRow 8 the columns hold 8, 7, 8, 7
            // and 8.
            int n = maxRow - c % 2;
            bool odd = (n % 2 == 1) != firstOdd;
            for (int row = 0; row < n; row++)
            {
                CreateBubbleAtPosition(c, row, odd);
            }
        }
    }

    public Vector3 GetPosition(int column, int row, bool odd)
    {
        float r = bubbleRadius;
        // Columns run left from the end wall and rows run down. With radius 0.55 a column is 0.99
        // wide and a row 1.1 high, so column 1, row 0, odd, lies at (7.01, 2.75).
        return new Vector3(offset.X - 1.8f * r * column, offset.Y - 2 * r * row - (odd ? r : 0), offset.Z);
    }

    /// <summary>A bubble of a kind still on the grid, drawn evenly, under the board at <paramref name="position"/>.</summary>
    public BubbleGameItem? GetBubble(Vector3 position)
    {
        // No kind is left to draw once the grid has been cleared, so callers must take null.
        if (restBalls.Count == 0)
        {
            return null;
        }
        var template = restBalls[Random.Range(0, restBalls.Count)];
        var go = Instantiate(template, board != null ? board.transform : transform);
        go.transform.position = position;
        var bubble = go.GetComponent<BubbleGameItem>()!;
        bubble.manager = this;
        return bubble;
    }

    public BubbleGameItem? CreateBubbleAtPosition(int column, int row, bool odd)
    {
        var bubble = GetBubble(GetPosition(column, row, odd));
        if (bubble == null)
        {
            return null;
        }
        bubble.theColumn = column;
        bubble.theRow = row;
        bubble.odd = odd;
        bubble.onShooter = false;
        bubble.gameObject.name = $"Bubble_{column}_{row}";
        bubbles.Add(bubble);
        return bubble;
    }

    public BubbleGameItem? BubbleAt(int column, int row)
    {
        // Searches the whole list without checking bounds, so a cell outside the grid simply
        // counts as empty.
        foreach (var b in bubbles)
        {
            if (b.theColumn == column && b.theRow == row)
            {
                return b;
            }
        }
        return null;
    }

    public bool IsPositionOccupied(int column, int row) => BubbleAt(column, row) != null;

    /// <summary>
    /// With firstOdd false, column 1 is odd. After one column is pushed in, firstOdd is true and
    /// the same bubbles are in column 2, which again gives odd.
    /// </summary>
    bool OddColumn(int column) => (column % 2 == 1) != firstOdd;

    /// <summary>The first free cell next to (<paramref name="column"/>, <paramref name="row"/>), or none.</summary>
    public (int column, int row)? FindEmptyAdjacentPosition(int column, int row)
    {
        foreach (var (dr, dc) in column % 2 == 0 ? s_evenFree : s_oddFree)
        {
            if (!IsPositionOccupied(column + dc, row + dr))
            {
                return (column + dc, row + dr);
            }
        }
        return null;
    }

    public void AttachToGrid(BubbleGameItem bubble, bool land)
    {
        bubble.transform.rotation = Quaternion.Identity;
        var p = bubble.transform.position;
        float r = bubbleRadius;
        // A shot that touched the end wall belongs to column 0 wherever it stopped; otherwise x is
        // turned back into the nearest column. At x 6.1 that is -1.9 / -0.99, about 1.92, so
        // column 2.
        int c = land ? 0 : (int)Math.Round((p.X - offset.X) / (-1.8f * r));
        bool odd = OddColumn(c);
        // The reverse of GetPosition, which is why the parity must be known first: y 1.7 in an
        // even column gives 1.6 / 1.1, about 1.45, so row 1.
        int row = (int)Math.Round((offset.Y - p.Y - (odd ? r : 0)) / (2 * r));
        if (IsPositionOccupied(c, row))
        {
            if (FindEmptyAdjacentPosition(c, row) is { } free)
            {
                // A free cell in the same column shares its parity; another column needs its own,
                // or the bubble would sit half a cell off.
                if (free.column != c)
                {
                    odd = OddColumn(free.column);
                }
                (c, row) = free;
            }
            else
            {
                Debug.LogError("没有位置");
            }
        }
        bubble.odd = odd;
        bubble.transform.position = GetPosition(c, row, odd);
        bubble.theColumn = c;
        bubble.theRow = row;
        if (!bubbles.Contains(bubble))
        {
            bubbles.Add(bubble);
        }
        bubble.gameObject.name = $"Bubble_{c}_{row}";
        services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.BowlingImpact : SoundType.BowlingImpact2, 0.3f, 1f);
        // Comes after the cell is set and the bubble is listed, since the search for neighbours
        // reads both.
        if (!bubble.CheckNear())
        {
            FailClear();
        }
    }

    public void FailClear()
    {
        punishCount--;
        if (punishCount <= 0)
        {
            punishCount = difficulty;
            // One column, and one more for each kind already gone: with 5 templates and 3 kinds
            // left, 3 columns come in.
            AddColumn(allBalls.Count - restBalls.Count + 1);
        }
        // Read after a possible reset, so the number and its colour show the new count.
        ShowRest(Lawnf.GetCrackStatus(punishCount, difficulty) switch
        {
            0 => new Color(0, 1, 0, 1),
            1 => s_yellow,
            _ => new Color(1, 0, 0, 1),
        });
    }

    public void AddColumn(int count)
    {
        for (int k = 0; k < count; k++)
        {
            // Flipped before the new column is made, because its length and height depend on it.
            firstOdd = !firstOdd;
            foreach (var b in bubbles)
            {
                b.theColumn++;
                // The odd flag is left alone, so the bubble moves one column to the left and keeps
                // its height.
                b.transform.position = GetPosition(b.theColumn, b.theRow, b.odd);
                b.gameObject.name = $"Bubble_{b.theColumn}_{b.theRow}";
            }
            int n = firstOdd ? maxRow - 1 : maxRow;
            for (int row = 0; row < n; row++)
            {
                // Added after the shift, so the new bubbles stay in column 0. They are not tested
                // for groups, so three alike may stand together until a shot joins them.
                CreateBubbleAtPosition(0, row, firstOdd);
            }
        }
    }

    BubbleGameItem.BubbleType KindOf(ObjectTemplate template)
    {
        if (!_kinds.TryGetValue(template, out var kind))
        {
            // The templates are named after their kind; a template named otherwise is made once to read it.
            if (Enum.TryParse(template.name, out kind))
            {
                _kinds[template] = kind;
                return kind;
            }
            var probe = Instantiate(template);
            // A template without the bubble component counts as Default, and the answer is kept so
            // that the probe is made once.
            kind = probe.GetComponent<BubbleGameItem>()?.bubbleType ?? BubbleGameItem.BubbleType.Default;
            DestroyImmediate(probe);
            _kinds[template] = kind;
        }
        return kind;
    }

    public void UpdateRestType()
    {
        restBalls.Clear();
        foreach (var template in allBalls)
        {
            var kind = KindOf(template);
            foreach (var b in bubbles)
            {
                if (b.bubbleType == kind)
                {
                    restBalls.Add(template);
                    // One match is enough; adding a template once keeps the draw even, however
                    // many bubbles of its kind remain.
                    break;
                }
            }
        }
    }

    public override void FixedUpdate()
    {
        if (destoryBubbles.Count == 0)
        {
            return;
        }
        var popped = destoryBubbles.Dequeue();
        // The object may be gone before its turn comes; it still uses up this step.
        if (popped.Exists())
        {
            CreateParticle.SetParticle(ParticleType.ZumaSplat, popped.transform.position, 11);
            Destroy(popped.gameObject);
        }
        // Waits for the last of the queue: six popped bubbles take six steps, and the kinds and
        // the win are settled in the sixth.
        if (destoryBubbles.Count > 0)
        {
            return;
        }
        UpdateRestType();
        // The over flag lets the award come once, and not after the dead line has already ended
        // the level.
        if (bubbles.Count == 0 && board != null && !board.over)
        {
            Lawnf.SetAward(board, Vector2.Zero, false, false);
            board.over = true;
        }
    }
}
