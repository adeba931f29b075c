namespace Lawnguard;

/// <summary>
/// A big sword falling from the sky: on its first frame it picks a random enemy zombie (with a random offset of up
/// to 2 in x and 1 in y) as its landing point, falls there speeding up, calls its action with the landing point
/// once, and is gone after its lifetime.
/// </summary>
public class BigSword : Behaviour
{
    /// <summary>Seconds it stays after landing, and its fall's acceleration.</summary>
    public const float LifeAfterLanding = 0.5f, Gravity = 30f;

    public Action<Vector2>? action;
    Vector2 _target;
    float _speed;
    bool _aimed, _landed;

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame || _landed)
        {
            return;
        }
        if (!_aimed)
        {
            _aimed = true;
            var p0 = transform.position;
            _target = new Vector2(p0.X, 0);
            var enemies = Lawnf.GetAllZombies(false);
            if (enemies.Count > 0)
            {
                var foot = enemies[Random.Range(0, enemies.Count)].FootPoint;
                _target = new Vector2(foot.X + Random.Range(-2f, 2f), foot.Y + Random.Range(-1f, 1f));
            }
            transform.position = new Vector3(_target.X, p0.Y, p0.Z);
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
        Destroy(gameObject, LifeAfterLanding);
    }
}
