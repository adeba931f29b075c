namespace Lawnguard;

/// <summary>A bomb among the melons: the player's blade sets it off and loses 50 points; self-moving blades pass it.</summary>
public class FruitBomb : Behaviour
{
    public const int BlastDamage = 10000, Cost = 50;

    public Rigidbody2D? rb;

    /// <summary>A template field the bomb carries and nothing uses.</summary>
    public ObjectTemplate? explosionPrefab;

    bool _exploded;

    public override void Awake() => rb = GetComponent<Rigidbody2D>();

    /// <summary>Ready again at <paramref name="at"/>, at rest, to be thrown once more.</summary>
    public void Rearm(Vector3 at)
    {
        _exploded = false;
        transform.rotation = Quaternion.Identity;
        transform.position = at;
        if (rb != null)
        {
            rb.position = new Vector2(at.X, at.Y);
            rb.velocity = Vector2.Zero;
            rb.angularVelocity = 0;
        }
        gameObject.SetActive(true);
    }

    void Remove()
    {
        if (FruitNinjaManager.Instance is { } manager && manager.Exists())
        {
            manager.Recycle(this);
        }
        else
        {
            Destroy(gameObject);
        }
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.GetComponent<FruitBlade>() is { } blade)
        {
            Touched(blade);
        }
    }

    /// <summary>A blade's stroke passed through the bomb: only the player's sets it off.</summary>
    public void Touched(FruitBlade blade)
    {
        if (!blade.auto && blade.isActiveAndEnabled)
        {
            Explode();
        }
    }

    public void Explode()
    {
        if (_exploded)
        {
            return;
        }
        _exploded = true;
        var p = transform.position;
        var board = this.LawnBoard();
        if (board != null)
        {
            int row = Math.Clamp(Mouse.GetRowFromY(p.X, p.Y), 0, board.rowNum - 1);
            board.boardAction.CreateCherryExplode(new Vector2(p.X, p.Y), row, CherryBombType.Normal, BlastDamage, PlantType.Nothing,
                null, true);
        }
        FruitNinjaManager.Instance?.LoseScore(Cost);
        Remove();
    }

    public override void Update()
    {
        if (_exploded || Camera.main is not { } camera)
        {
            return;
        }
        var view = camera.WorldToViewportPoint(transform.position);
        // Launched from below the lawn, the bomb goes only once it has fallen out again.
        if (view.X < -0.1f || view.X > 1.1f || view.Y < -0.3f && rb != null && rb.velocity.Y < 0)
        {
            _exploded = true;
            Remove();
        }
    }
}
