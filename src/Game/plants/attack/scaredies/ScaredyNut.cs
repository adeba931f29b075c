namespace Lawnguard;

/// <summary>
/// The scaredy nut hides from near zombies like a scaredy, taking half damage while it does. After more than ten
/// seconds of unbroken hiding it shoves the land zombies about it back half a second later, then stands for five
/// seconds at full damage before it may hide again. A scaredy pumpkin keeps it from hiding.
/// </summary>
[PlantKind(PlantType.ScaredyNut)]
[MixRecipe(PlantType.ScaredyNut, PlantType.WallNut, PlantType.ScaredyShroom, 62140)]
public partial class ScaredyNut : Plant
{
    /// <summary>Unbroken hiding after which it shoves.</summary>
    public const float HideSeconds = 10f;

    /// <summary>How long it stands after a shove.</summary>
    public const float StandSeconds = 5f;

    /// <summary>The picture that shows its damage stages.</summary>
    public GameObject? head;

    /// <summary>How long it has been hiding without a break.</summary>
    public float timer;

    /// <summary>Time left of its stand after a shove.</summary>
    public float timer2;

    bool _near;

    public override void Awake()
    {
        base.Awake();
        head ??= transform.Find("Head")?.gameObject;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        if (PumpkinType == PlantType.ScaredyPumpkin)
        {
            SetNear(false);
            return;
        }
        GetNearZombies();
    }

    /// <summary>The closeness test of one physics step, with the hiding clock and the stand after a shove.</summary>
    public virtual void GetNearZombies()
    {
        float step = Time.fixedDeltaTime;
        if (timer2 <= 0f && ScaredyShroom.FirstNear(this, bungees: false, rows: -1) != null)
        {
            SetNear(true);
            ScaredEvent();
            timer += step;
            if (timer > HideSeconds)
            {
                timer = 0f;
                timer2 = StandSeconds;
                Invoke(nameof(Action), 0.5f);
            }
            return;
        }
        SetNear(false);
        timer = 0f;
        if (timer2 > 0f)
        {
            timer2 -= step;
        }
    }

    /// <summary>What it does while a zombie is near, beside hiding; nothing more for this nut.</summary>
    public virtual void ScaredEvent() { }

    void SetNear(bool near)
    {
        _near = near;
        anim?.SetBool(ScaredyShroom.NearZombieHash, near);
    }

    /// <summary>The shove: every land zombie in the closeness box is pushed back and takes a bonk of 20.</summary>
    public void Action()
    {
        var foot = FootPoint;
        foreach (var hit in Physics2D.OverlapBoxAll(new Vector2(foot.X, foot.Y + 0.5f),
            new Vector2(ScaredyShroom.BoxSide, ScaredyShroom.BoxSide), 0f, zombieLayer))
        {
            if (!hit.TryGetComponent<Zombie>(out var zombie) || !zombie.Exists() || zombie.isMindControlled
                || !Lawnf.InLandStatus(zombie.theStatus))
            {
                continue;
            }
            zombie.KnockBack(2f, Zombie.KnockBackReason.ByUmbrella);
            zombie.TakeDamage(DmgType.RealDamage, 20, thePlantType, false);
            var p = zombie.transform.position;
            CreateParticle.SetParticle(107, new Vector3(p.X, p.Y + 1f, p.Z), zombie.theZombieRow, setLayer: false);
            services.PlaySound(SoundType.Bonk, 0.5f, 1f);
        }
    }

    /// <summary>Half damage while hiding; then the damage stage is shown.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        base.TakeDamage(_near ? damage / 2 : damage, damageType);
        ReplaceSprite();
    }

    public override void ReplaceSprite() => WallNut.ShowHealthStage(this);
}
