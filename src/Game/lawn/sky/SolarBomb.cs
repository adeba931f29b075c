namespace Lawnguard;

/// <summary>
/// The spinning sun bomb a solar cabbage drops on rogue-shooting boards: it starts high over the strongest zombie
/// (scattered by <see cref="count"/>), falls, and blasts every enemy zombie within 2.5 when it reaches its row.
/// </summary>
public class SolarBomb : Behaviour
{
    public const string TemplatePath = "Items/SolarBomb";
    public const float Radius = 2.5f, FallSpeed = 20f, SpinSpeed = 100f, StartHeight = 7.5f;

    public Board? board;
    public int row;
    public int dmg = 300;

    /// <summary>Scatter of the start point; 0 starts exactly over the target.</summary>
    public int count;

    bool _placed;
    static readonly List<Collider2D> s_hits = ScratchLists.List<Collider2D>();

    /// <summary>Picks the row and the start point: over the strongest zombie, else a random row.</summary>
    public void SetStartPosition()
    {
        board ??= this.LawnBoard();
        if (board == null)
        {
            return;
        }
        float x = Mouse.GetBoxXFromColumn(Random.Range(4, board.columnNum - 1));
        Zombie? strongest = null;
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists() && zombie.Alive && !zombie.isMindControlled && zombie.CurrentFirstHealth > 0
                && (strongest == null || zombie.CurrentFirstHealth > strongest.CurrentFirstHealth))
            {
                strongest = zombie;
            }
        }
        if (strongest != null)
        {
            x = strongest.FootPoint.X - 1f;
            row = strongest.theZombieRow;
        }
        else
        {
            row = Random.Range(0, board.rowNum);
        }
        float y = StartHeight;
        if (count >= 1)
        {
            x += Random.Range(-0.5f, 0.5f) * count;
            y = Random.Range(0f, 1f) * count + StartHeight;
        }
        transform.position = new Vector3(x, y, 0f);
    }

    public override void Update()
    {
        if (!_placed)
        {
            _placed = true;
            SetStartPosition();
        }
        float dt = Time.deltaTime;
        transform.Rotate(SpinSpeed * dt);
        var p = transform.position;
        transform.position = new Vector3(p.X, p.Y - FallSpeed * dt, p.Z);
        if (transform.position.Y < Mouse.GetBoxYFromRow(row) + 0.5f)
        {
            Blast();
        }
    }

    void Blast()
    {
        Destroy(gameObject);
        var at = transform.position;
        s_hits.Clear();
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), Radius, s_hits, LayerMask.GetMask("Zombie"));
        foreach (var hit in s_hits)
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled)
            {
                zombie.TakeDamage(DmgType.Explode, dmg, PlantType.UltimateCabbage);
            }
        }
        board.LevelServices.PlaySound(SoundType.DoomShroom, 0.5f);
        ScreenShake.TriggerShake(0.02f);
        CreateParticle.SetParticle(ParticleType.BombStarCloud, at, row, false);
    }
}
