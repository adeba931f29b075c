namespace Lawnguard;

/// <summary>
/// An ultimate sea-shroom's tentacle: it reaches for a zombie (the healthiest in the doom form, else the nearest;
/// hypnotised ones in the hypno form) and takes it under: the doom tentacle crushes and blasts its cell, a boss
/// only loses a twentieth, any other zombie drowns. One grab (three, eating, with the deep-sea-terror buff); a doom
/// or boss grab is multiplied by the grabs left. Gone after 15 s without a target.
/// </summary>
public sealed class Tentacle : Behaviour
{
    public const float Speed = 6f, IdleLimit = 15f;

    public Vector2 waterPosition;
    public UltimateSeaShroom.Status status;
    public int waterRow;
    public Board? board;
    public UltimateSeaShroom? plant;
    public int damage;

    // Grabs left, which is also what a doom or boss grab is multiplied by.
    int _count = 1;
    bool _eats;
    float _idle;
    Zombie? _target;

    public PlantType FromType => plant.Exists() ? plant!.thePlantType : PlantType.Nothing;

    public void Set(Vector2 water, UltimateSeaShroom.Status form, int row, Board lawn, UltimateSeaShroom owner, int dmg)
    {
        waterPosition = water;
        status = form;
        waterRow = row;
        board = lawn;
        plant = owner;
        damage = dmg;
        if (BoardRules.Of(lawn).Travel.HasUltiBuff(UltiBuff.深海恐惧))
        {
            _count = 3;
            _eats = true;
        }
    }

    bool Takes(Zombie z) => z.Exists() && z.theStatus != ZombieStatus.Dying && !z.beforeDying
        && z.GetComponent<Collider2D>() is { enabled: true }
        && (status == UltimateSeaShroom.Status.Hypno ? z.isMindControlled && z.theZombieType != ZombieType.CherrySubmarine : !z.isMindControlled);

    Zombie? Pick()
    {
        if (board == null)
        {
            return null;
        }
        Zombie? best = null;
        float score = float.NegativeInfinity;
        var at = transform.position;
        foreach (var z in board.zombieArray)
        {
            if (z == null || !Takes(z))
            {
                continue;
            }
            float s = status == UltimateSeaShroom.Status.Doom ? z.CurrentFirstHealth : -Vector3.Distance(z.transform.position, at);
            if (s > score)
            {
                score = s;
                best = z;
            }
        }
        return best;
    }

    public override void Update()
    {
        if (GameAPP.theGameStatus != GameStatus.InGame)
        {
            return;
        }
        if (_target == null || !Takes(_target))
        {
            _target = Pick();
            if (_target == null)
            {
                _idle += Time.deltaTime;
                if (_idle > IdleLimit)
                {
                    Destroy(gameObject);
                }
                return;
            }
        }
        _idle = 0f;
        var goal = _target.transform.position + new Vector3(0f, 1.5f, 0f);
        var p = transform.position;
        var to = goal - p;
        float step = Speed * Time.deltaTime;
        if (to.Length() > step)
        {
            transform.position = p + Vector3.Normalize(to) * step;
            return;
        }
        transform.position = goal;
        Grab(_target);
        _target = null;
    }

    void Grab(Zombie zombie)
    {
        if (status == UltimateSeaShroom.Status.Doom)
        {
            zombie.TakeDamage(DmgType.NormalAll, (int)(0.5f * _count * zombie.CurrentFirstHealth), FromType, false);
            board?.boardAction?.SetDoom(zombie.Column, zombie.theZombieRow, false, false, default, 6 * _count * damage, 0, null, true, FromType);
            Destroy(gameObject);
            return;
        }
        if (TypeMgr.IsBossZombie(zombie.theZombieType))
        {
            zombie.TakeDamage(DmgType.Shieldless, (int)(0.05f * _count * zombie.CurrentFirstHealth), FromType, false);
            Destroy(gameObject);
            return;
        }
        // Taken under where it stands: it drowns with a splash.
        var at = zombie.transform.position;
        ParticleManager.Instance?.SetParticle(ParticleType.WaterSplats, new Vector2(at.X, at.Y), zombie.theZombieRow);
        GameAPP.PlaySound(SoundType.ZombieSplash, 0.5f, 1f);
        zombie.Die(0);
        if (_eats && plant.Exists())
        {
            plant!.EatSeaShroom(10);
        }
        if (--_count < 1)
        {
            Destroy(gameObject);
        }
    }
}
