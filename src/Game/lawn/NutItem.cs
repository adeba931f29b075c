/*
 * Moves a falling nut through its strikes to one closing blast. Start must fix the landing point
 * x, y before the other steps use it. Update then moves the nut every frame, while FixedUpdate
 * compares the head with y and calls HitLandEvent on a timer. Each strike raises count and lowers
 * speed, which feeds back into Update, and starts Explode for the clouds. The strike that pushes
 * count past 5 also starts FinalExplode, which ends by destroying the object.
 */
namespace Lawnguard;

/// <summary>
/// The giant burning nut the jala-nut cannon calls down on the middle of the lawn every eighth shell: it sinks in,
/// and each time it strikes the ground (every 0.2 s while below its landing height, slowing as it goes) every row
/// catches fire and every enemy zombie burns; after its sixth strike it glows and ends in a big fire doom blast.
/// </summary>
public class NutItem : Behaviour
{
    public const string TemplatePath = "Items/NutItem";
    public const float StrikeInterval = 0.2f, ShockWaveSeconds = 0.4f;

    public GameObject? mask;
    public Transform? head;
    public Board? board;
    public GameObject? shockWave;
    public SpriteRenderer? sprit;
    public int damage = 100000;
    public SortingGroup? sortingGroup;
    public float count;
    public float x, y;
    /// <summary>
    /// Starts at 0, so the first strike comes on the first physics step that finds the head below
    /// y, with no wait.
    /// </summary>
    public float timer;
    public float speed = 10f;
    public int row;
    public bool final;

    readonly List<Zombie> _zombies = new();

    /// <summary>
    /// Calls the nut down on the lawn from its template (the template holds where it starts) with the caller's
    /// damage; null where the template is missing.
    /// </summary>
    public static NutItem? CallDown(Board board, int damage)
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template
            || Instantiate(template, board.transform).GetComponent<NutItem>() is not { } nut)
        {
            return null;
        }
        nut.damage = damage;
        return nut;
    }

    public override void Awake()
    {
        board = this.LawnBoard();
        mask ??= transform.Find("Mask")?.gameObject;
        head ??= transform.Find("Head");
        sprit ??= transform.Find("Glow")?.GetComponent<SpriteRenderer>();
        shockWave ??= transform.Find("ShockWave")?.gameObject;
        sortingGroup = GetComponent<SortingGroup>();
        mask?.SetActive(true);
    }

    public override void Start()
    {
        if (board == null)
        {
            return;
        }
        row = board.rowNum / 2;
        x = Mouse.GetBoxXFromColumn(board.columnNum / 2);
        // An odd row count has a middle row; an even one takes the height halfway between the two
        // middle rows. With 6 rows, row is 3 and y is the mean of rows 3 and 2.
        y = board.rowNum % 2 == 1 ? Mouse.GetBoxYFromRow(row)
            : (Mouse.GetLandY(x, row) + Mouse.GetLandY(x, row - 1)) / 2f;
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = "bullet" + row;
        }
        if (shockWave != null)
        {
            shockWave.transform.SetParent(transform, false);
            shockWave.SetActive(false);
        }
    }

    public override void Update()
    {
        var down = transform.TransformDirection(new Vector3(0f, -1f, 0f));
        transform.position += down * (speed * Time.deltaTime);
        if (mask != null)
        {
            // Set again each frame because the nut moves and would carry its child mask along; the
            // mask has to stay upright at the landing point.
            mask.transform.position = new Vector3(x, y, 0f);
            mask.transform.eulerAngles = Vector3.Zero;
        }
    }

    public override void FixedUpdate()
    {
        // There is no test of final here, so strikes go on while the closing glow plays.
        if (head == null || head.position.Y >= y)
        {
            return;
        }
        timer -= Time.fixedDeltaTime;
        if (timer <= 0f)
        {
            timer = StrikeInterval;
            HitLandEvent();
        }
    }

    public void HitLandEvent()
    {
        count += 1f;
        // From 10 the speed goes 8, 6, 4, 2 and then stays at 2, so the nut keeps sinking.
        speed = Math.Max(speed - 2f, 2f);
        // count stays above 5 on later strikes; final keeps the ending from being started twice.
        if (count > 5f && !final)
        {
            final = true;
            StartCoroutine(FinalExplode());
        }
        if (board == null)
        {
            return;
        }
        for (int r = 0; r < board.rowNum; r++)
        {
            board.boardAction.CreateFireLine(r, damage, false, false, true, null, PlantType.UltimateJalaNut);
        }
        StartCoroutine(Explode());
        if (shockWave != null && this.LawnBoard() is { } lawn)
        {
            // The copy hangs on the lawn, not on the nut, so it stays where it was struck. It
            // outlives the strike interval, so two waves can overlap.
            var wave = Instantiate(shockWave, new Vector3(x, y, 0f), Quaternion.Identity, lawn.transform);
            wave.SetActive(true);
            wave.transform.localScale = Vector3.One;
            Destroy(wave, ShockWaveSeconds);
        }
        _zombies.Clear();
        // Targets are gathered first so that burning them, which may kill, does not happen while
        // the board's own collection is being walked.
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && !zombie.isMindControlled)
            {
                _zombies.Add(zombie);
            }
        }
        foreach (var zombie in _zombies)
        {
            zombie.SetJalaed();
            zombie.Charred(damage, PlantType.UltimateJalaNut, false, DmgType.Carred);
        }
        _zombies.Clear();
    }

    System.Collections.IEnumerator Explode()
    {
        // Read once at the start, so a later strike does not lengthen this run: the third strike
        // makes three clouds, one per frame.
        int clouds = (int)count;
        for (int i = 0; i < clouds; i++)
        {
            var at = new Vector2(x + Random.Range(-1f, 1f), y + Random.Range(-1f, 1f));
            board.Particles?.SetParticle(ParticleType.BombCloud_vision, at, 11);
            board.LevelServices.PlaySound(SoundType.CherryBomb, 0.5f);
            yield return null;
        }
    }

    System.Collections.IEnumerator FinalExplode()
    {
        if (sprit != null)
        {
            sprit.gameObject.SetActive(true);
            while (sprit.color.a < 1f)
            {
                var c = sprit.color;
                // Alpha gains one physics step's time per step, so a glow starting at 0 takes
                // about one second of game time.
                sprit.color = new Color(c.r, c.g, c.b, c.a + Time.fixedDeltaTime);
                sprit.transform.localScale += Vector3.One;
                yield return WaitForFixedUpdate.Step;
            }
        }
        yield return new WaitForSeconds(0.2f);
        if (board != null)
        {
            Doom.SetDoom(board, new Vector3(x, y, 0f), DoomType.Fire_big, null, true);
        }
        Destroy(gameObject);
    }
}
