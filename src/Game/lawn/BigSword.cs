namespace Lawnguard;

/// <summary>
/// A big sword falling from the sky: on its first frame it picks a random enemy zombie (with a random offset of up
/// to 2 in x and 1 in y) as its landing point, falls there speeding up, calls its action with the landing point
/// once, and is gone after its lifetime. A kept sword is only put away, to be dropped again.
/// </summary>
public class BigSword : Behaviour
{
    /// <summary>Seconds it stays after landing, and its fall's acceleration.</summary>
    public const float LifeAfterLanding = 0.5f, Gravity = 30f;

    public Action<Vector2>? action;

    /// <summary>Put away rather than destroyed after its lifetime, so its owner can drop it again.</summary>
    public bool kept;

    Vector2 _target;
    float _speed, _life;
    bool _aimed, _landed;
    static readonly List<Zombie> s_enemies = new();

    /// <summary>Drops the sword again from the point.</summary>
    public void Drop(Vector3 from)
    {
        transform.position = from;
        _aimed = _landed = false;
        _speed = _life = 0;
        gameObject.SetActive(true);
    }

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        if (_landed)
        {
            _life += Time.deltaTime;
            if (_life >= LifeAfterLanding)
            {
                if (kept)
                {
                    gameObject.SetActive(false);
                }
                else
                {
                    Destroy(gameObject);
                }
            }
            return;
        }
        if (!_aimed)
        {
            Aim();
        }
        _speed += Gravity * Time.deltaTime;
        var p = transform.position;
        float y = p.Y - _speed * Time.deltaTime;
        if (y > _target.Y)
        {
            transform.position = new Vector3(p.X, y, p.Z);
            return;
        }
        transform.position = new Vector3(_target.X, _target.Y, p.Z);
        _landed = true;
        action?.Invoke(_target);
    }

    void Aim()
    {
        _aimed = true;
        var p0 = transform.position;
        _target = new Vector2(p0.X, 0);
        s_enemies.Clear();
        if (Board.Instance is { } board)
        {
            foreach (var zombie in board.zombieArray)
            {
                if (zombie != null && zombie.Exists() && !zombie.isMindControlled)
                {
                    s_enemies.Add(zombie);
                }
            }
        }
        if (s_enemies.Count > 0)
        {
            var foot = s_enemies[Random.Range(0, s_enemies.Count)].FootPoint;
            _target = new Vector2(foot.X + Random.Range(-2f, 2f), foot.Y + Random.Range(-1f, 1f));
        }
        s_enemies.Clear();
        transform.position = new Vector3(_target.X, p0.Y, p0.Z);
    }
}
