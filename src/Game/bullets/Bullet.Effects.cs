namespace Lawnguard;

// What the bullet kinds share when they hit: particles at the bullet, damage credited to the kind, the plain
// plant hit of zombie-side shots, the zombies around a point, new shots from this one, sun and money drops and
// the questions they ask of the board's rules.
public partial class Bullet
{
    static readonly List<Collider2D> s_areaColliders = ScratchLists.List<Collider2D>();

    /// <summary>A pooled particle of the kind at the bullet (plus <paramref name="offset"/>), on the row's layer.</summary>
    protected void PooledParticle(ParticleType kind, int row, Vector2 offset = default) =>
        board.Particles?.SetParticle(kind, Position2D + offset, row);

    /// <summary>
    /// A particle of the kind at the bullet (plus <paramref name="offset"/>) on the row's layer, nothing kept of it:
    /// from the board's pool where the pool makes the same effect (see <see cref="CreateParticle.ShowParticle"/>),
    /// else a copy; a copy keeps its template's layer when <paramref name="setLayer"/> is false.
    /// </summary>
    protected void PlacedParticle(ParticleType kind, int row, Vector2 offset = default, bool setLayer = true)
    {
        if (!setLayer)
        {
            CopiedParticle(kind, row, offset, false);
            return;
        }
        var p = transform.position;
        CreateParticle.ShowParticle((int)kind, new Vector3(p.X + offset.X, p.Y + offset.Y, 0f), row);
    }

    /// <summary>A copy of the particle template of the kind at the bullet (plus <paramref name="offset"/>), on the row's layer.</summary>
    protected GameObject? CopiedParticle(ParticleType kind, int row, Vector2 offset = default, bool setLayer = true)
    {
        var p = transform.position;
        return CreateParticle.SetParticle(kind, new Vector3(p.X + offset.X, p.Y + offset.Y, 0f), row, setLayer);
    }

    /// <summary>The zombie takes damage of the kind, credited to the bullet's plant kind.</summary>
    protected void Hurt(Zombie zombie, DmgType kind, int amount) => zombie.TakeDamage(kind, amount, fromType, false);

    /// <summary>Shieldless on a split pea flying back left, else <paramref name="otherwise"/>.</summary>
    protected DmgType SplitKind(DmgType otherwise = DmgType.Normal) =>
        moveWay == BulletMoveWay.Split_left ? DmgType.Shieldless : otherwise;

    /// <summary>Shieldless while flying left, else <paramref name="otherwise"/>.</summary>
    protected DmgType LeftKind(DmgType otherwise = DmgType.Normal) =>
        moveWay == BulletMoveWay.Left ? DmgType.Shieldless : otherwise;

    /// <summary>A zombie is frozen while it does not move at all.</summary>
    protected static bool IsFrozen(Zombie zombie) => zombie.freezeSpeed == 0f;

    /// <summary>The landing most kinds share: a pooled particle of the kind, a splat, the end.</summary>
    protected void LandWithPooled(ParticleType kind)
    {
        PooledParticle(kind, theBulletRow);
        SplatEnd();
    }

    /// <summary>
    /// A hit's effect of the kind at the bullet, nothing kept of it: from the board's pool when the kind has one
    /// (stars hit by the hundred and a copy each time costs a whole object tree), else placed as a copy.
    /// </summary>
    protected void HitEffect(ParticleType kind, int row)
    {
        if (board.Particles is { } pools && pools.pools.ContainsKey(kind))
        {
            PooledParticle(kind, row);
        }
        else
        {
            CopiedParticle(kind, row);
        }
    }

    /// <summary>The landing with the kind's hit effect (see <see cref="HitEffect"/>), a splat, the end.</summary>
    protected void LandWithPlaced(ParticleType kind)
    {
        HitEffect(kind, theBulletRow);
        SplatEnd();
    }

    /// <summary>The plain landing, whatever the kind's own: a splat and the end.</summary>
    protected void SplatEnd()
    {
        hit = true;
        PlaySplat();
        Die();
    }

    /// <summary>
    /// The plain plant hit of zombie-side shots: the plant takes the damage and flashes, a pooled particle of the
    /// kind in the plant's row, a splat, the end.
    /// </summary>
    protected void PlainPlantHit(Plant plant, ParticleType kind)
    {
        plant.TakeDamage(Damage, Plant.DamageType.Default);
        plant.FlashOnce();
        PooledParticle(kind, plant.thePlantRow);
        PlaySplat();
        Die();
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the zombies whose trigger area overlaps the circle, each once, in the
    /// order the physics reports them, that <paramref name="accept"/> takes.
    /// </summary>
    protected void ZombiesAround(Vector2 centre, float radius, List<Zombie> into, Func<Zombie, bool>? accept = null)
    {
        into.Clear();
        Physics2D.OverlapCircle(centre, radius, s_areaColliders, zombieLayer);
        foreach (var collider in s_areaColliders)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && !ZombieLists.Holds(into, zombie)
                && (accept == null || accept(zombie)))
            {
                into.Add(zombie);
            }
        }
        s_areaColliders.Clear();
    }

    /// <summary>
    /// Runs <paramref name="act"/> on every uncharmed zombie around the centre whose row differs from
    /// <paramref name="row"/> by at most <paramref name="rows"/> and whose status <paramref name="status"/> accepts
    /// (any status when none is given). The number of zombies reached.
    /// </summary>
    protected int EachZombieAround(Vector2 centre, float radius, int row, int rows, Func<ZombieStatus, bool>? status,
        Action<Zombie> act)
    {
        var list = RentZombieList();
        ZombiesAround(centre, radius, list);
        // Filtered in place rather than through a capturing test: a landing lob asks this every time.
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var z = list[i];
            if (!z.isMindControlled && Math.Abs(z.theZombieRow - row) <= rows && (status == null || status(z.theStatus)))
            {
                list[kept++] = z;
            }
        }
        list.RemoveRange(kept, list.Count - kept);
        foreach (var zombie in list)
        {
            act(zombie);
        }
        int count = list.Count;
        ReturnZombieList(list);
        return count;
    }

    /// <summary>A new plant-side shot of the kind from the bullet factory, crediting this bullet's plant kind.</summary>
    protected Bullet? Spawn(BulletType kind, Vector2 at, int row, BulletMoveWay way, bool enemy = false)
    {
        var shot = board.BulletFactory?.SetBullet(at.X, at.Y, row, kind, way, enemy);
        if (shot != null)
        {
            shot.fromType = fromType;
            shot.from = from;
        }
        return shot;
    }

    /// <summary>
    /// A lobbed sub-shot thrown up again from this lob: its share <paramref name="f"/> of this lob's speeds (always
    /// upwards), the same fall, splash boost and credited kind, and its damage through the property (a new
    /// critical roll).
    /// </summary>
    protected Bullet? SubLob(BulletType kind, Vector2 at, int row, float f, int amount)
    {
        var sub = Spawn(kind, at, row, BulletMoveWay.Throw);
        if (sub == null)
        {
            return null;
        }
        sub.Vx = Vx * f;
        sub.Vy = Math.Abs(Vy) * f;
        sub.detaVy = detaVy;
        sub.melonSputter = melonSputter;
        sub.Damage = amount;
        return sub;
    }

    /// <summary>An item (sun or coin) at the bullet; sun is refused on boards without natural sun.</summary>
    protected void DropItem(ItemType item) =>
        board.ItemFactory?.SetCoin(0, 0, (int)item, 0, transform.position, false);

    /// <summary>The rules of the board the bullet serves.</summary>
    protected BoardRules Rules => BoardRules.Of(Lawn);

    /// <summary>The blasts of the board the bullet serves.</summary>
    protected BoardAction? Blasts => Lawn?.boardAction;

    /// <summary>Which child <see cref="tail"/> is, or −1 for none.</summary>
    protected virtual int TurnedChild => -1;

    /// <summary>A burst at a zombie's row, then the end: for kinds that burst alike at their zombie and where they land.</summary>
    protected void BurstAt(Zombie zombie)
    {
        Burst(zombie.theZombieRow);
        Die();
    }

    /// <summary>A burst in the bullet's row where it comes down, then the end.</summary>
    protected void BurstOnLanding()
    {
        hit = true;
        Burst(theBulletRow);
        Die();
    }

    /// <summary>The burst of a kind that bursts at its zombie and where it lands.</summary>
    protected virtual void Burst(int row)
    {
    }

    /// <summary>Turns the part to point along the bullet's flight.</summary>
    protected void FaceFlight(Transform? part)
    {
        if (part == null)
        {
            return;
        }
        var v = Velocity;
        if (!(v.LengthSquared() > 1e-10f))
        {
            return;
        }
        // A shot flying straight turns its part to the same angle every frame. The part's local angles follow from
        // the velocity and the angle of the part's parent alone, and writing the angles it already has changes
        // nothing: while those two are what they were at the last turn and the part still has the angles that turn
        // gave it, the turn (two arc tangents and a quaternion) is skipped.
        var holder = part.parent;
        float parentAngle = holder != null ? holder.eulerAngles.Z : 0f;
        long vBits = ((long)BitConverter.SingleToInt32Bits(v.X) << 32) | (uint)BitConverter.SingleToInt32Bits(v.Y);
        int angleBits = BitConverter.SingleToInt32Bits(parentAngle);
        if (part == _turned && vBits == _turnedVelocity && angleBits == _turnedParentAngle
            && part.localEulerAngles == new Vector3(_turnedLocalX, _turnedLocalY, _turnedLocalZ))
        {
            return;
        }
        part.rotation = Lawnf.GetRotateFromSpeed(v);
        _turned = part;
        _turnedVelocity = vBits;
        _turnedParentAngle = angleBits;
        var local = part.localEulerAngles;
        (_turnedLocalX, _turnedLocalY, _turnedLocalZ) = (local.X, local.Y, local.Z);
    }

    /// <summary>Spins the part about z by the degrees per second, over the physics step.</summary>
    protected static void Spin(Transform? part, float degreesPerSecond)
    {
        part?.Rotate(degreesPerSecond * Time.fixedDeltaTime);
    }

    /// <summary>The child of the bullet object at the index, when it has that many.</summary>
    protected Transform? Child(int index) => transform.childCount > index ? transform.GetChild(index) : null;

    /// <summary>The zombie's health and whether it was dying, to tell afterwards whether a hit was fatal.</summary>
    protected static (bool dying, int health) Before(Zombie zombie) => (zombie.beforeDying, zombie.theHealth);

    /// <summary>Whether the hit since <see cref="Before"/> killed the zombie.</summary>
    protected static bool WasFatal(Zombie zombie, (bool dying, int health) before) =>
        (!before.dying && zombie.beforeDying) || (before.health > 0 && zombie.theHealth < 1 && !zombie.beforeDying);

    /// <summary>
    /// After a hypno hit: nothing on water (false); on a fatal hit a charmed pea-shooter zombie rises where the
    /// zombie fell, in a puff, wearing the charmed head and shooting hypnotising peas. True unless the zombie stands
    /// on water.
    /// </summary>
    protected bool RiseCharmed(Zombie zombie, (bool dying, int health) before)
    {
        var lawn = Lawn;
        if (lawn == null || lawn.GetBoxType(zombie.Column, zombie.theZombieRow) == BoxType.Water)
        {
            return false;
        }
        if (WasFatal(zombie, before))
        {
            var body = zombie.FootPoint;
            var raised = lawn.GetComponent<CreateZombie>()?.SetZombieWithMindControl(zombie.theZombieRow, ZombieType.PeaShooterZombie, body.X);
            (raised as PeaShooterZ)?.BecomeHypnoShooter();
            lawn.Particles?.SetParticle(ParticleType.HypnoEmperorSkinCloud, new Vector2(body.X, body.Y + 0.5f),
                zombie.theZombieRow);
        }
        return true;
    }
}
