/*
 * Moves a thrown nut each frame and turns its collisions into hits. LoonManager.GetLoon supplies
 * the kind, starting row, damage and sorting group; Start then fills the row heights that row
 * tracking compares against. From there Update moves the nut along its direction and TrackRow
 * works out which row it is in, while the trigger callbacks feed Touch, which applies the kind's
 * effect and picks the next direction. The two paths meet in three fields: Touch sets hit and,
 * through Bounce, direction, and TrackRow clears hit when currentRow changes.
 */
namespace Lawnguard;

/// <summary>
/// A nut rolling along the lawn. It rolls right, hits the first zombie it meets in its row, bounces off
/// diagonally to a neighbouring row (reflecting at the first and last rows) and hits again in each new row until
/// it rolls off the right edge. Each nut kind has its own hit effect; the cherry and doom nuts blow up at their
/// first hit.
/// </summary>
public partial class LoonNut : Behaviour
{
    /// <summary>Right, Up (towards row 0), Down (towards the last row).</summary>
    public enum LoonDirection
    {
        Right = 0,
        Up = 1,
        Down = 2,
    }

    /// <summary>World units the rolling carries the nut to the right each second.</summary>
    public const float RollSpeed = 2f;

    /// <summary>
    /// Selects the case in HitEffect. A kind added to LoonManager.LoonNutDic needs a case there
    /// too, or its nut would bounce off zombies without affecting them.
    /// </summary>
    public PlantType thePlantType;

    /// <summary>The row it rolls in.</summary>
    public int currentRow;

    /// <summary>Base hit damage.</summary>
    public int damage;

    /// <summary>
    /// Assigned by the thrower; while it is null, SetLayer does nothing.
    /// </summary>
    public SortingGroup? sortingGroup;

    public LoonDirection direction = LoonDirection.Right;

    /// <summary>
    /// Kept apart from damage because GetLoon and its callers assign damage themselves, and that
    /// must not undo the doubling. It also scales the fixed amounts in HitEffect, which ignore
    /// damage.
    /// </summary>
    public float damageMultiplier = 1f;

    public Animator? anim;

    public Board? board;

    /// <summary>Zombies hit so far.</summary>
    public int hitCount;

    /// <summary>It has already hit a zombie in the current row.</summary>
    public bool hit;

    /// <summary>The centre y of every row, filled on the first frame.</summary>
    public List<float> ys = new();

    // Drivers and their kin burst on the caltrop nut's spikes.
    static readonly HashSet<ZombieType> s_drivers = new()
    {
        ZombieType.DriverZombie, ZombieType.SuperDriver, ZombieType.JacksonDriver, ZombieType.UltimateJacksonDriver,
        ZombieType.Driver_a, ZombieType.Driver_b, ZombieType.Driver_c,
    };

    public override void Awake()
    {
        board = this.LawnBoard();
        anim = GetComponent<Animator>();
        // The board may make every thrown nut twice as strong.
        if (board.Upgraded(SharedUpgrades.Kind, SharedUpgrades.RollingNutsTwice))
        {
            damageMultiplier += 1f;
        }
    }

    public override void Start()
    {
        board.LevelServices.PlaySound(SoundType.Bowling, 0.5f);
        board ??= this.LawnBoard();
        int rows = board?.rowNum ?? 5;
        ys.Clear();
        for (int r = 0; r < rows; r++)
        {
            ys.Add(Lawnf.GetBoxYFromRow(r, rows));
        }
    }

    /// <summary>
    /// Rows count from 0, so five rows give 4. The fallback of 5 matches the one in Start, which
    /// keeps this in step with the length of ys.
    /// </summary>
    int LastRow => (board?.rowNum ?? 5) - 1;

    public override void Update()
    {
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        board ??= this.LawnBoard();
        var p = transform.position;
        // Tests the position before this frame's move, so a nut that crosses the edge is removed
        // on the following frame.
        if (board != null && p.X > board.boardMaxX)
        {
            Destroy(gameObject);
            return;
        }
        // A diagonal adds dx to x a second time, so the nut moves two units right for each unit up
        // or down. With a frame of 0.02 s, dx is 0.04: straight rolling adds 0.04 to x, a diagonal
        // adds 0.08 to x and 0.04 to y, up being positive.
        float dx = RollSpeed * Time.deltaTime;
        float x = p.X + dx, y = p.Y;
        switch (direction)
        {
            case LoonDirection.Down:
                if (currentRow >= LastRow)
                {
                    // The turning frame only rolls straight by dx; the climb begins on the next
                    // one. Since currentRow changes near a row's centre, the nut turns back about
                    // there.
                    direction = LoonDirection.Up;
                }
                else
                {
                    x += dx;
                    y -= dx;
                }
                break;
            case LoonDirection.Up:
                if (currentRow <= 0)
                {
                    direction = LoonDirection.Down;
                }
                else
                {
                    x += dx;
                    y += dx;
                }
                break;
        }
        transform.position = new Vector3(x, y, p.Z);
        TrackRow(y);
    }

    void TrackRow(float y)
    {
        // A faster game makes longer steps, so the band around each row centre widens with the
        // time scale; with a fixed band the nut could step over a row unnoticed. Between bands
        // nothing matches and currentRow keeps the row last reached.
        float tolerance = 0.1f * MathF.Max(Time.timeScale, 1f);
        for (int r = 0; r < ys.Count; r++)
        {
            if (MathF.Abs(ys[r] - y) >= tolerance)
            {
                continue;
            }
            // Only a different row allows another hit, so the nut cannot strike twice while it is
            // still leaving the row of its last hit.
            if (r != currentRow)
            {
                hit = false;
            }
            currentRow = r;
            SetLayer(r);
            return;
        }
    }

    void SetLayer(int row)
    {
        if (sortingGroup != null)
        {
            sortingGroup.sortingLayerName = "bullet" + row;
        }
    }

    public override void OnTriggerEnter2D(Collider2D other) => Touch(other);

    /// <summary>
    /// Needed besides the enter callback: a zombie may be touched while the nut still counts as
    /// being in the previous row, and is then hit once currentRow catches up.
    /// </summary>
    public override void OnTriggerStay2D(Collider2D other) => Touch(other);

    void Touch(Collider2D other)
    {
        if (hit || !other.TryGetComponent<Zombie>(out var zombie) || zombie.isMindControlled || !zombie.Alive)
        {
            return;
        }
        // Zombies of other rows are passed over without using up the row's hit, so a diagonal nut
        // brushing a neighbour can still strike in its own row.
        if (zombie.theZombieRow != currentRow || !Lawnf.InLandStatus(zombie.theStatus))
        {
            return;
        }
        hit = true;
        // The count before this hit, so effects see 0 on the first hit and 3 on the fourth.
        int n = hitCount;
        HitEffect(zombie, n);
        hitCount++;
        board.LevelServices.PlaySound(Random.Range(0, 2) == 0 ? SoundType.BowlingImpact : SoundType.BowlingImpact2, 0.5f);
        ScreenShake.TriggerShake(0.02f);
        Bounce(zombie.theZombieRow);
    }

    /// <summary>
    /// After a hit the direction is always diagonal, which is what takes the nut to a new row and
    /// re-arms it. In a middle row a straight nut picks up or down at random, and a diagonal one
    /// reverses.
    /// </summary>
    void Bounce(int r)
    {
        if (r <= 0)
        {
            direction = LoonDirection.Down;
        }
        else if (r >= LastRow)
        {
            direction = LoonDirection.Up;
        }
        else
        {
            direction = direction switch
            {
                LoonDirection.Up => LoonDirection.Down,
                LoonDirection.Down => LoonDirection.Up,
                _ => Random.Range(0, 2) == 0 ? LoonDirection.Up : LoonDirection.Down,
            };
        }
        if (direction == LoonDirection.Up && r > 0)
        {
            SetLayer(r - 1);
        }
    }

    /// <summary>
    /// The cast drops any fraction. A damage of 370 gives 370 normally and 740 when the multiplier
    /// is 2.
    /// </summary>
    int Scaled(float amount) => (int)(damageMultiplier * amount);

    Vector2 Here => new(transform.position.X, transform.position.Y);

    void HitEffect(Zombie zombie, int n)
    {
        int a = Scaled(damage);
        var action = board?.boardAction;
        int row = zombie.theZombieRow;
        switch (thePlantType)
        {
            case PlantType.WallNut:
                zombie.TakeDamage(DmgType.Normal, a, PlantType.WallNut);
                break;
            case PlantType.CherryNut:
                action?.CreateCherryExplode(Here + new Vector2(0, 0.5f), row, CherryBombType.Normal, Scaled(1800), PlantType.Nothing, null, true);
                // Touch still finishes its count, sound, shake and bounce after this call.
                Destroy(gameObject);
                break;
            case PlantType.SunNut:
                // One sun more with each hit: one on the first, two on the second.
                for (int i = 0; i <= n; i++)
                {
                    board.ItemFactory?.SetCoin(0, 0, (int)ItemType.LittleSun, 0, transform.position);
                }
                zombie.TakeDamage(DmgType.Normal, a);
                break;
            case PlantType.NutChomper:
                // Kills outright on the first, third and later odd-numbered hits; those in between
                // deal ordinary damage.
                if (n % 2 == 0)
                {
                    board.LevelServices.PlaySound(SoundType.BigChomp, 0.5f);
                    zombie.Die(2);
                }
                else
                {
                    zombie.TakeDamage(DmgType.Normal, a, PlantType.Nothing, true);
                }
                break;
            case PlantType.CaltropNut:
                if (s_drivers.Contains(zombie.theZombieType))
                {
                    board.LevelServices.PlaySound(SoundType.BalloonPop, 0.5f);
                    zombie.KillByCaltrop();
                }
                else
                {
                    zombie.TakeDamage(DmgType.Normal, a, PlantType.Nothing, true);
                }
                break;
            case PlantType.HypnoNut:
                zombie.TakeDamage(DmgType.Normal, a, PlantType.Nothing, true);
                // The struck zombie is not converted: a second, mind-controlled one of its type
                // appears at its x, whether or not the blow killed the first.
                if (board.ZombieFactory?.SetZombieWithMindControl(row, zombie.theZombieType, zombie.transform.position.X) is { } friend)
                {
                    Lawnf.SetZombieHealth(friend, 0.5f);
                }
                break;
            case PlantType.IceNut:
                zombie.TakeDamage(DmgType.Normal, a, PlantType.Nothing, true);
                // The first argument grows by 3 a hit: 4, 7, 10, then 13 on the fourth, which also
                // freezes around the nut.
                zombie.SetFreeze(3 * n + 4, 1);
                if (n == 3)
                {
                    action?.CreateFreeze(Here, 4f);
                }
                break;
            case PlantType.PortalNut:
                {
                    zombie.TakeDamage(DmgType.Normal, a, PlantType.Nothing, true);
                    var foot = zombie.FootPoint;
                    // The cloud is placed before the move, so it marks where the zombie stood. Its
                    // new height is looked up for the new x.
                    CreateParticle.SetParticle(ParticleType.RandomCloud, new Vector3(foot.X, foot.Y + 0.5f, 0), row);
                    float x = (board?.boardMaxX ?? 10f) + 0.5f;
                    zombie.AdjustPosition(x, Mouse.GetLandY(x, row), foot.Z);
                    break;
                }
            case PlantType.FireNut:
                zombie.TakeDamage(DmgType.Normal, a, PlantType.Nothing, true);
                zombie.JalaedExplode(true, 100);
                if (n == 3)
                {
                    action?.CreateFireLine(row, Scaled(1800), false, false, true, null, PlantType.FireNut);
                }
                break;
            case PlantType.DoomNut:
                action?.SetDoom(zombie.Column, row, false, false, default, Scaled(900), 0, null, true, PlantType.DoomNut);
                Destroy(gameObject);
                break;
            case PlantType.SquashNut:
                zombie.TakeDamage(DmgType.Normal, a, PlantType.Nothing, true);
                // Fires one squash bullet more on each hit, up to four on the fourth, when a
                // squash is also planted in the zombie's cell. Each bullet carries 100 times the
                // multiplier, whatever the nut's own damage.
                for (int i = 0; i <= n; i++)
                {
                    var from = Here + new Vector2(0, 0.5f);
                    if (board.BulletFactory?.SetBullet(from.X, from.Y, row, BulletType.Bullet_squash, BulletMoveWay.MoveRight) is { } shot)
                    {
                        shot.Damage = Scaled(100);
                    }
                }
                board.LevelServices.PlaySound(Random.Range(0, 2) == 0 ? SoundType.SquashHmm : SoundType.SquashHmm2, 0.5f);
                if (n == 3)
                {
                    board.PlantFactory?.SetPlant(zombie.Column, row, PlantType.Squash, null, default, true, true);
                }
                break;
        }
    }
}
