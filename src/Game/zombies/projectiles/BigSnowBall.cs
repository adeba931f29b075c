namespace Lawnguard;

/// <summary>
/// A big snowball dropped by the ultimate snow zombie: it falls under gravity and bursts where it meets its row's
/// ground, hurting every standing plant within 2 (a pumpkin takes the hit for what it shelters).
/// </summary>
public class BigSnowBall : Behaviour
{
    /// <summary>The burst's reach.</summary>
    public const float Radius = 2f;

    public int theRow;
    public int damage;
    public Vector2 velocity;
    public bool land;

    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();

    /// <summary>A snowball under the board at the point, falling into the row.</summary>
    public static BigSnowBall Make(Board lawn, Vector3 at, int row, Vector2 velocity, int damage)
    {
        var go = new GameObject("BigSnowBall");
        go.transform.SetParent(lawn.transform, false);
        go.transform.position = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = ArtSprites.Get("snow/bigball", 80, 80, c =>
        {
            c.FillCircle(40, 40, 38, ArtPalette.Rgb(200, 225, 245));
            c.FillCircle(40, 40, 34, ArtPalette.Rgb(245, 250, 255));
            c.FillCircle(28, 28, 8, ArtPalette.Rgb(255, 255, 255));
        }, new Vector2(0.5f, 0.5f));
        r.sortingLayerName = AirProjectile.RowLayer(row);
        var ball = go.AddComponent<BigSnowBall>();
        ball.theRow = row;
        ball.velocity = velocity;
        ball.damage = damage;
        return ball;
    }

    public override void Update()
    {
        if (land || Services.App.Status != GameStatus.InGame)
        {
            return;
        }
        float dt = Time.deltaTime;
        transform.position += new Vector3(velocity.X * dt, velocity.Y * dt, 0f);
        velocity.Y += Physics2D.gravity.Y * dt;
        var p = transform.position;
        if (p.Y < Mouse.GetLandY(p.X, theRow))
        {
            land = true;
            Burst(new Vector2(p.X, p.Y + 0.5f));
            Destroy(gameObject);
        }
    }

    void Burst(Vector2 q)
    {
        s_hits.Clear();
        Physics2D.OverlapCircle(q, Radius, s_hits, LayerMask.GetMask(LayerMaskMgr.Plant, LayerMaskMgr.TorchWood));
        var struck = s_hits.ToArray();
        foreach (var hit in struck)
        {
            if (!hit.Exists() || !hit.TryGetComponent<Plant>(out var plant) || plant.plantTag.flyingPlant)
            {
                continue;
            }
            if (plant.plantTag.pumpkinPlant || plant.Pumpkin == null)
            {
                plant.TakeDamage(damage, Plant.DamageType.Default);
                plant.FlashOnce();
            }
        }
        CreateParticle.ShowParticle(ParticleType.IceBallExplode, new Vector3(q, 0f), theRow);
        Services.App.PlaySound(Random.Range(0, 2) == 0 ? SoundType.MelonImpact : SoundType.MelonImpact2, 0.5f, 1f);
    }
}
