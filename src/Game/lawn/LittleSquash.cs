namespace Lawnguard;

/// <summary>
/// A jumping little squash: it leaps onto the nearest zombie of its row within reach up to six times (or its own count), each landing
/// crushing the land zombies there and calling its crash action, then it is gone.
/// </summary>
public class LittleSquash : Behaviour
{
    /// <summary>How far it looks for a zombie, how far a landing crushes, and how many leaps it makes.</summary>
    public const float Reach = 1.5f, CrushRadius = 0.5f;
    public const int Leaps = 6;

    /// <summary>Seconds of one leap.</summary>
    public const float LeapTime = 0.4f;

    public int theRow;
    public int theDamage;
    public PlantType thePlantType = PlantType.Nothing;
    public Board? board;

    /// <summary>Called with the row and the damage at each landing.</summary>
    public Action<int, int>? crashAction;

    /// <summary>How many leaps this one makes.</summary>
    public int maxCrashCount = Leaps;

    public int leaps;
    Vector3 _from, _to;
    float _leapTimer = -1f;

    static readonly List<Collider2D> s_hits = new();
    static readonly List<Zombie> s_zombies = new();

    /// <summary>A little squash at the point under the board, in the row, crediting the kind.</summary>
    public static LittleSquash Make(Board board, Vector3 at, int row, int damage, PlantType kind, Action<int, int>? crash)
    {
        var look = ArtSprites.Get("littlesquash", 36, 36, c =>
        {
            c.FillCircle(18, 16, 14, Engine.Paint.Solid(ArtPalette.Rgb(120, 168, 60)));
            c.FillCircle(13, 18, 3, Engine.Paint.Solid(ArtPalette.Rgb(30, 40, 20)));
            c.FillCircle(23, 18, 3, Engine.Paint.Solid(ArtPalette.Rgb(30, 40, 20)));
            c.Line(18, 30, 20, 35, 3, ArtPalette.Rgb(70, 110, 40));
        }, new Vector2(0.5f, 0.2f));
        var squash = ShotLawnObjects.Place<LittleSquash>(board, "LittleSquash", at, look, $"bullet{row}");
        squash.board = board;
        squash.theRow = row;
        squash.theDamage = damage;
        squash.thePlantType = kind;
        squash.crashAction = crash;
        return squash;
    }

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        if (_leapTimer < 0f)
        {
            if (leaps >= maxCrashCount || Nearest() is not { } target)
            {
                Destroy(gameObject);
                return;
            }
            _from = transform.position;
            var foot = target.FootPoint;
            _to = new Vector3(foot.X, Mouse.GetLandY(foot.X, theRow), 0f);
            _leapTimer = 0f;
        }
        _leapTimer += Time.deltaTime;
        float f = Math.Clamp(_leapTimer / LeapTime, 0f, 1f);
        var p = Vector3.Lerp(_from, _to, f);
        p.Y += 4f * f * (1f - f);
        transform.position = p;
        if (f >= 1f)
        {
            _leapTimer = -1f;
            leaps++;
            Crash();
        }
    }

    Zombie? Nearest()
    {
        Zombie? best = null;
        float bestDistance = Reach;
        var p = transform.position;
        foreach (var z in Lawnf.GetAllZombies(false))
        {
            if (!z.Exists() || z.theZombieRow != theRow || !z.Alive || !Lawnf.InLandStatus(z.theStatus))
            {
                continue;
            }
            float d = MathF.Abs(z.FootPoint.X - p.X);
            if (d <= bestDistance)
            {
                bestDistance = d;
                best = z;
            }
        }
        return best;
    }

    void Crash()
    {
        var p = transform.position;
        Physics2D.OverlapCircle(new Vector2(p.X, p.Y), CrushRadius, s_hits, LayerMask.GetMask(LayerMaskMgr.Zombie));
        s_zombies.Clear();
        foreach (var collider in s_hits)
        {
            if (collider.TryGetComponent<Zombie>(out var z) && !s_zombies.Contains(z) && !z.isMindControlled
                && z.theZombieRow == theRow && Lawnf.InLandStatus(z.theStatus))
            {
                s_zombies.Add(z);
            }
        }
        s_hits.Clear();
        foreach (var z in s_zombies)
        {
            z.TakeDamage(DmgType.NormalAll, theDamage, thePlantType, false);
        }
        s_zombies.Clear();
        ScreenShake.TriggerShake(0.05f);
        GameAPP.PlaySound(SoundType.GargantuarThump, 0.3f, 1.6f);
        crashAction?.Invoke(theRow, theDamage);
    }
}
