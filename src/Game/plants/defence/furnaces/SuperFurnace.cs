namespace Lawnguard;

/// <summary>
/// The super furnace never runs out: every 3 s it melts the ice about it and charges the snow plants there, and
/// every 15 s it lobs a recovering ice block onto itself. It will not stand within a cell of another furnace.
/// </summary>
[PlantKind(PlantType.SuperFurnace)]
public partial class SuperFurnace : AdvancedFurnuce
{
    /// <summary>Shown when it is set too close to another furnace.</summary>
    public const string TooCloseText = "距离其他小松炉太近";

    /// <summary>Seconds between two ice blocks.</summary>
    public const float BlockCycle = 15f;

    static readonly int ShootTrigger = Animator.StringToHash("shoot");

    /// <summary>Seconds to the next ice block.</summary>
    public float timer;

    protected override bool ShowsEnergyOnFlame => false;

    public override void Start()
    {
        base.Start();
        CheckNeighbours(thePlantColumn, thePlantRow);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        CheckNeighbours(newColumn, newRow);
    }

    void CheckNeighbours(int column, int row)
    {
        foreach (var plant in Lawnf.Get3x3Plants(column, row))
        {
            if (plant != this && plant is PineFurnace && plant.Exists())
            {
                Lawn.Texts.ShowText(TooCloseText, 3f, false);
                var foot = FootPoint;
                Die(DieReason.BySelf);
                Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y + 0.5f), thePlantType, 0);
                return;
            }
        }
    }

    public override void AttributeEvent()
    {
        attributeCountdown = Cycle;
        Melt(true);
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (TypeMgr.IsSnowPlant(plant.thePlantType))
            {
                plant.Charge();
            }
        }
    }

    public override void Update()
    {
        base.Update();
        if (!Active)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer < 0f)
        {
            timer = BlockCycle;
            anim?.SetTrigger(ShootTrigger);
        }
    }

    /// <summary>The lob event: a recovering ice block dropped onto itself.</summary>
    public void AnimShoot()
    {
        var from = shoot != null ? shoot.position : transform.position + new Vector3(0f, 0.6f, 0f);
        var foot = FootPoint;
        var arc = Lawnf.CalculateProjectileWithSpeed(new Vector2(from.X, from.Y), Vector2.Zero, new Vector2(foot.X, foot.Y), 1f);
        var block = Lawn.BulletFactory?.SetBullet(from.X, from.Y, thePlantRow, BulletType.Bullet_iceBlock_recover,
            BulletMoveWay.Throw);
        if (block != null)
        {
            block.theStatus = BulletStatus.Super;
            block.Vy = 0f;
            block.Vx = arc[1];
            block.detaVy = -arc[3];
            block.targetPlant = this;
        }
    }

    /// <summary>The super furnace never gains shield.</summary>
    public override void GetShield(float value) { }
}
