namespace Lawnguard;

/// <summary>
/// The falling big star: it picks its landing point on its first frame, falls there speeding up, and strikes
/// what stands within a cell of it for 1800. The zombies' star (its <see cref="zombie"/> flag, the Abyss meteor)
/// lands on a plant and hurts plants; the player's star lands on a zombie and hurts zombies.
/// </summary>
public class BigStar : Behaviour
{
    public const string TemplatePath = "Items/BigStar";
    public const int Damage = 1800;

    /// <summary>How far from the landing point the star strikes.</summary>
    public const float Reach = 1.2f;

    /// <summary>The star falls for the zombies.</summary>
    public bool zombie;

    /// <summary>What the player's star deals where it lands; a called star may strike harder.</summary>
    public int baseDamage = Damage;

    /// <summary>The look of the plant that called it; 0 for none.</summary>
    public int skinType;

    Board? _board;
    Vector2 _target;
    float _speed;
    bool _aimed;

    /// <summary>Drops a star onto the board; none when the template is missing.</summary>
    public static BigStar? Drop(Board board, bool forZombies)
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        var go = EngineObject.Instantiate(template, board.transform);
        var star = go.GetComponent<BigStar>() ?? go.AddComponent<BigStar>();
        star.zombie = forZombies;
        star._board = board;
        return star;
    }

    public override void Update()
    {
        if (_board == null || !_board.Exists())
        {
            Destroy(gameObject);
            return;
        }
        if (!_aimed)
        {
            Aim(_board);
        }
        _speed += 20f * Time.deltaTime;
        var p = transform.position;
        float y = p.Y - _speed * Time.deltaTime;
        if (y <= _target.Y)
        {
            transform.position = new Vector3(_target.X, _target.Y, p.Z);
            Land(_board);
            return;
        }
        transform.position = new Vector3(_target.X, y, p.Z);
    }

    // A plant for the zombies' star, a zombie for the player's; a random cell when there is none.
    void Aim(Board board)
    {
        _aimed = true;
        Vector3? at = zombie
            ? Lawnf.GetAllPlants().GetRandom()?.transform.position
            : Lawnf.GetAllZombies(false).GetRandom()?.transform.position;
        _target = at is { } point ? new Vector2(point.X, point.Y)
            : new Vector2(Lawnf.GetBoxXFromColumn(Random.Range(0, board.columnNum)), Lawnf.GetBoxYFromRow(Random.Range(0, board.rowNum), board.rowNum));
        transform.position = new Vector3(_target.X, _target.Y + 8f, transform.position.Z);
    }

    void Land(Board board)
    {
        if (zombie)
        {
            foreach (var plant in Lawnf.GetAllPlants())
            {
                if (Near(plant.transform.position))
                {
                    plant.TakeDamage(Damage);
                    plant.FlashOnce();
                }
            }
        }
        else
        {
            foreach (var target in Lawnf.GetAllZombies(false))
            {
                if (Near(target.transform.position))
                {
                    target.TakeDamage(DmgType.Normal, baseDamage);
                }
            }
        }
        ScreenShake.TriggerShake(0.15f);
        GameAPP.PlaySound(SoundType.Explosion, 0.5f, 1f);
        _ = board;
        Destroy(gameObject);
    }

    bool Near(Vector3 point) => Vector2.Distance(new Vector2(point.X, point.Y), _target) <= Reach;
}
