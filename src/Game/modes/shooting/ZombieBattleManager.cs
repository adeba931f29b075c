namespace Lawnguard;

/// <summary>
/// The zombie battle: the player steers one mind-controlled zombie from cell to cell with W, A, S and D while the
/// waves come; a click on another of the player's zombies turns it into that kind; a lost zombie comes back in the
/// top-left cell 10 s later.
/// </summary>
public class ZombieBattleManager : Behaviour
{
    public const string LostText = "你失去了你的僵尸，将在10秒后复活";
    public const string RevivedText = "你的僵尸复活了！";

    /// <summary>Seconds until a lost zombie comes back.</summary>
    public const float ReviveSeconds = 10f;

    /// <summary>The base speed of every zombie the player gets.</summary>
    public const float Speed = 1.3f;

    public static ZombieBattleManager? Instance;

    public Zombie? controlledZombie;
    public (int column, int row) zombieBox;
    public int maxHealth = 1000;
    public bool lose;
    public float timer;

    Board? TheBoard => this.LawnBoard();

    public override void Awake() => Instance = this;

    public override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    public override void Start() => InitZombie();

    /// <summary>A new zombie for the player: a pea-shooting zombie in the top-left cell at full health.</summary>
    public void InitZombie()
    {
        var zombie = this.LawnBoard().ZombieFactory?.SetZombieWithMindControl(0, ZombieType.PeaShooterZombie, Lawnf.GetBoxXFromColumn(0));
        controlledZombie = zombie;
        zombieBox = (0, 0);
        if (zombie == null)
        {
            return;
        }
        var at = GetZombiePosition();
        zombie.AdjustPosition(at.X, at.Y, zombie.FootPoint.Z);
        zombie.theHealth = zombie.theMaxHealth = maxHealth;
        zombie.theOriginSpeed = Speed;
    }

    /// <summary>The ground point of the zombie's cell.</summary>
    public Vector2 GetZombiePosition()
    {
        float x = Mouse.GetBoxXFromColumn(zombieBox.column);
        return new Vector2(x, Mouse.GetLandY(x, zombieBox.row));
    }

    /// <summary>Moves the zombie's cell; a cell off the board is ignored.</summary>
    public void MoveBox(int column, int row)
    {
        var board = TheBoard;
        if (board == null || controlledZombie == null || column < 0 || column >= board.columnNum || row < 0 || row >= board.rowNum)
        {
            return;
        }
        zombieBox = (column, row);
        controlledZombie.theZombieRow = row;
        controlledZombie.SetSortingLayer();
    }

    /// <summary>The player's zombie becomes the clicked zombie's kind, keeping its health but not its armour.</summary>
    public void SelectZombie(Zombie zombie)
    {
        var old = controlledZombie;
        if (!old.Exists() || zombie.theZombieType == old!.theZombieType)
        {
            return;
        }
        var foot = old.FootPoint;
        int health = old.theHealth, row = old.theZombieRow;
        old.Die(2);
        this.LawnBoard().Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(foot.X, foot.Y + 0.5f), row);
        var made = this.LawnBoard().ZombieFactory?.SetZombieWithMindControl(row, zombie.theZombieType, foot.X);
        controlledZombie = made;
        if (made == null)
        {
            return;
        }
        made.theHealth = health;
        made.theMaxHealth = maxHealth;
        made.theFirstArmorHealth = made.theSecondArmorHealth = 0;
        made.TakeDamage(DmgType.Normal, 1);
        made.theOriginSpeed = Speed;
    }

    public override void Update()
    {
        if (controlledZombie.Exists() && controlledZombie!.theHealth > 0)
        {
            if (Lawnf.GetKeyDown(KeyCode.W))
            {
                MoveBox(zombieBox.column, zombieBox.row - 1);
            }
            if (Lawnf.GetKeyDown(KeyCode.A))
            {
                MoveBox(zombieBox.column - 1, zombieBox.row);
            }
            if (Lawnf.GetKeyDown(KeyCode.S))
            {
                MoveBox(zombieBox.column, zombieBox.row + 1);
            }
            if (Lawnf.GetKeyDown(KeyCode.D))
            {
                MoveBox(zombieBox.column + 1, zombieBox.row);
            }
            var at = GetZombiePosition();
            controlledZombie.AdjustPosition(at.X, at.Y, controlledZombie.FootPoint.Z);
            return;
        }
        controlledZombie = null;
        if (!lose)
        {
            lose = true;
            this.LawnBoard().Texts?.ShowText(LostText, 3, false);
            timer = ReviveSeconds;
        }
        timer -= Time.deltaTime;
        if (timer <= 0)
        {
            this.LawnBoard().Texts?.ShowText(RevivedText, 3, false);
            lose = false;
            InitZombie();
        }
    }
}
