namespace Lawnguard;

/// <summary>
/// A torch of cherry: it lights peas and, after more than thirty, sends out a small cherry flyer that blows up on
/// a zombie; a super cherry that passes becomes a flyer of its damage instead. It keeps at most three flyers, and
/// bursts as a cherry bomb when it dies.
/// </summary>
[PlantKind(PlantType.CherryTorch)]
[MixRecipe(PlantType.CherryTorch, PlantType.CherryBomb, PlantType.TorchWood, 61230)]
public partial class CherryTorch : SquashTorch, IFlyKeeper
{
    /// <summary>Damage of its dying burst.</summary>
    public const int DeathBlast = 1800;

    /// <summary>The flyer template, set in the torch's template.</summary>
    public ObjectTemplate? cherryFlyTemplate;

    /// <summary>Its three flyer slots.</summary>
    public readonly CherryLittleFly?[] cherryLittleFlies = new CherryLittleFly?[3];

    protected override int SummonLimit => 30;

    protected override void Convert(Bullet bullet)
    {
        if (bullet.theBulletType == BulletType.Bullet_superCherry)
        {
            if (SummonPlant(bullet.damage))
            {
                bullet.Die();
            }
            return;
        }
        base.Convert(bullet);
    }

    /// <summary>A flyer in the first free slot, at the shooting point; false when all three still fly.</summary>
    public override bool SummonPlant(int dmg)
    {
        int slot = Array.FindIndex(cherryLittleFlies, fly => !fly.Exists());
        var template = cherryFlyTemplate ?? Resources.Load<ObjectTemplate>(CherryLittleFly.TemplatePath);
        if (slot < 0 || template == null || Lawn is not { } board)
        {
            return false;
        }
        var at = shoot != null ? shoot.position : transform.position;
        var fly = Parked(at) ?? Instantiate(template, at, Quaternion.Identity, board.transform).GetComponent<CherryLittleFly>();
        if (fly == null)
        {
            return false;
        }
        fly.keeper = this;
        cherryLittleFlies[slot] = fly;
        fly.parentPlant = this;
        fly.theFlyRow = thePlantRow;
        fly.fromType = thePlantType;
        fly.dmg = dmg;
        fly.small = true;
        fly.positionOffset = slot * 0.2f;
        fireTimes = 0;
        return true;
    }

    // Its flies that ended, oldest first, sent out again instead of a new copy of the template each time.
    readonly Queue<CherryLittleFly> _parked = new();

    CherryLittleFly? Parked(Vector3 at)
    {
        while (_parked.Count > 0)
        {
            var fly = _parked.Dequeue();
            if (fly.Exists() && fly.transform.parent == Lawn?.transform)
            {
                fly.Revive(at);
                return fly;
            }
        }
        return null;
    }

    public bool Park(LittleFly fly)
    {
        if (fly is not CherryLittleFly cherry || !this.Exists() || dying || Lawn == null)
        {
            return false;
        }
        int slot = Array.IndexOf(cherryLittleFlies, cherry);
        if (slot >= 0)
        {
            cherryLittleFlies[slot] = null;
        }
        _parked.Enqueue(cherry);
        return true;
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        while (_parked.Count > 0)
        {
            if (_parked.Dequeue() is { } fly && fly.Exists())
            {
                Destroy(fly.gameObject);
            }
        }
        Lawn?.boardAction.CreateCherryExplode(new Vector2(FootPoint.X, FootPoint.Y + 0.5f), thePlantRow, CherryBombType.Normal,
            DeathBlast, thePlantType, null, true);
    }
}
