namespace Lawnguard;

/// <summary>
/// A nut that catches the player's straight shots flying past and keeps them circling around itself, so they
/// strike every zombie that comes near; up to a hundred at a time. When it dies they fly on.
/// </summary>
[PlantKind(PlantType.MagnetNut)]
[MixRecipe(PlantType.MagnetNut, PlantType.WallNut, PlantType.Magnetshroom, 62010)]
public partial class MagnetNut : WallNut
{
    /// <summary>The most shots it holds.</summary>
    public const int MaxBullets = 100;

    /// <summary>Reach of the catch around its muzzle.</summary>
    public const float CatchRadius = 2.2f;

    /// <summary>The drawing layer of the shots in orbit.</summary>
    public const string OrbitLayer = "bullet11";

    /// <summary>Speed a released shot flies on at.</summary>
    public const float ReleaseSpeed = 6f;

    /// <summary>The shots in orbit, oldest first.</summary>
    public readonly List<Bullet> bullets = new();

    /// <summary>Orbit radius.</summary>
    public float R = 2f;

    /// <summary>Speed along the circle (the angle grows by V / R a second).</summary>
    public float V = 3f;

    readonly List<Collider2D> _near = new();

    /// <summary>Centre of the orbit: half a unit over its foot.</summary>
    Vector2 Centre => new(transform.position.X, transform.position.Y + 0.5f);

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active || bullets.Count >= MaxBullets)
        {
            return;
        }
        var from = shoot != null ? shoot.position : transform.position;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(from.X, from.Y), CatchRadius, _near, bulletLayer);
        var centre = Centre;
        for (int i = 0; i < _near.Count && bullets.Count < MaxBullets; i++)
        {
            if (_near[i].TryGetComponent<Bullet>(out var bullet) && Catchable(bullet))
            {
                bullet.MoveWay = BulletMoveWay.Free;
                bullet.normalSpeed = 0f;
                // Circling over every row, it is drawn on the free shots' layer, not its row's.
                if ((bullet.sortingGroup ?? bullet.GetComponent<SortingGroup>()) is { } group)
                {
                    group.sortingLayerName = OrbitLayer;
                }
                var p = bullet.transform.position;
                float angle = MathF.Atan2(p.Y - centre.Y, p.X - centre.X);
                bullet.magnetNutAngle = angle < 0f ? angle + 2f * MathF.PI : angle;
                bullets.Add(bullet);
            }
        }
        _near.Clear();
    }

    /// <summary>The player's straight shots, not the ultimate sun's, not already caught.</summary>
    static bool Catchable(Bullet bullet) => !bullet.dying && !bullet.fromEnermy && !bullet.hit
        && bullet.theBulletType != BulletType.Bullet_ultimateSun
        && bullet.MoveWay is BulletMoveWay.MoveRight or BulletMoveWay.Three_up or BulletMoveWay.Three_down
            or BulletMoveWay.MoveRight2;

    public override void Update()
    {
        base.Update();
        if (!Active)
        {
            return;
        }
        float dt = Time.deltaTime;
        float pull = MathF.Min(1f, 5f * dt);
        var centre = Centre;
        for (int i = bullets.Count - 1; i >= 0; i--)
        {
            var bullet = bullets[i];
            if (!bullet.Exists() || bullet.dying || bullet.hit)
            {
                bullets.RemoveAt(i);
                continue;
            }
            bullet.magnetNutAngle += V / R * dt;
            var p = bullet.transform.position;
            float tx = centre.X + R * MathF.Cos(bullet.magnetNutAngle);
            float ty = centre.Y + R * MathF.Sin(bullet.magnetNutAngle);
            bullet.transform.position = new Vector3(p.X + (tx - p.X) * pull, p.Y + (ty - p.Y) * pull, 0f);
        }
    }

    /// <summary>Every shot still circling flies on.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        foreach (var bullet in bullets)
        {
            if (bullet.Exists() && !bullet.dying)
            {
                bullet.normalSpeed = ReleaseSpeed;
            }
        }
        bullets.Clear();
    }
}
