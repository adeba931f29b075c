namespace Lawnguard;

/// <summary>
/// The sun-nut wearer: every 15 s it takes 25 sun from the player (a hypnotised one drops a sun instead), and
/// once a second it looks for a wall-nut wearer of its row and side to merge with into a super sun nut.
/// </summary>
[ZombieKind(ZombieType.SunNutZombie)]
[ZombieFacts(ZombieType.SunNutZombie, Worn = Zombie.FirstArmorType.WallNut)]
public partial class SunNutZombie : WallNutZombie
{
    const float StealEvery = 15f;

    /// <summary>Time to the next merge check; the first comes on the first frame.</summary>
    public float timer;

    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountDown = StealEvery;
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer <= 0f)
        {
            timer = 1f;
            CheckMix();
        }
    }

    /// <summary>Merges with the first wall-nut wearer of its row and side within a unit: both give way to a super sun nut.</summary>
    public virtual void CheckMix()
    {
        if (beforeDying || theStatus == ZombieStatus.Dying || col == null)
        {
            return;
        }
        var centre = col.bounds.center;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(centre.X, centre.Y), 1f, _near, zombieLayer | mindControlledZombieLayer);
        foreach (var hit in _near)
        {
            if (!hit.TryGetComponent<Zombie>(out var other) || other == this || other.theZombieType != ZombieType.WallNutZombie
                || other.theZombieRow != theZombieRow || other.isMindControlled != isMindControlled
                || other.theStatus == ZombieStatus.Dying || other.col == null)
            {
                continue;
            }
            var theirs = other.col.bounds.center;
            var mid = new Vector3((centre.X + theirs.X) / 2f, (centre.Y + theirs.Y) / 2f, 0f);
            PlaceParticle((int)ParticleType.RandomCloud, mid, theZombieRow);
            // Both give way to the merged one: nobody killed them, so nothing drops and no death hook runs.
            other.Replace();
            Replace();
            SpawnBeside(ZombieType.SuperSunNutZombie, mid.X);
            return;
        }
    }

    public override void AttributeEvent()
    {
        attributeCountDown = StealEvery;
        if (isMindControlled)
        {
            Lawn.ItemFactory?.SetCoin(Column, theZombieRow, (int)ItemType.NormalSun, 0);
            return;
        }
        var lawn = Lawn;
        if (lawn == null)
        {
            return;
        }
        lawn.Purse.UseSun(25);
        if (lawn.Purse.theSun < 0)
        {
            lawn.Purse.theSun = 0;
        }
    }
}
