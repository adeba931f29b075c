namespace Lawnguard;

/// <summary>
/// A lava pool in one cell of the lava beach. Once a second it burns the ground plants of its cell (only the pot
/// when one stands there; a nut pot not at all) and the zombies on land of its row within a unit of it.
/// </summary>
public class Lava : Behaviour
{
    /// <summary>Damage of one burn to plants and zombies, and to a pot.</summary>
    public const int Burn = 50, PotBurn = 10;

    public Board? board;
    public int theColumn;
    public int theRow;
    public float timer = 1f;
    public int zombieLayer;

    public override void Start()
    {
        board = this.LawnBoard();
        zombieLayer = LayerMask.GetMask(LayerMaskMgr.Zombie, "MindControlledZombie");
        if (GetComponent<Animator>() is { } anim && anim.HasParameter("Speed"))
        {
            anim.SetFloat("Speed", Random.Range(0.8f, 1.2f));
        }
    }

    public override void Update()
    {
        if (board.LevelServices.Status != GameStatus.InGame)
        {
            return;
        }
        timer -= Time.deltaTime;
        if (timer > 0f)
        {
            return;
        }
        timer = 1f;
        BurnPlants();
        BurnZombies();
    }

    void BurnPlants()
    {
        var plants = Lawnf.Get1x1Plants(theColumn, theRow);
        plants.RemoveAll(p => !p.Exists() || p.plantTag.flyingPlant || p.plantTag.firePlant);
        var pot = plants.Find(p => p.plantTag.potPlant);
        if (pot != null)
        {
            if (!KindFacts.Of(pot.thePlantType).ToughPot)
            {
                pot.TakeDamage(PotBurn);
                pot.FlashOnce();
            }
            return;
        }
        foreach (var plant in plants)
        {
            plant.TakeDamage(Burn);
            plant.FlashOnce();
        }
    }

    void BurnZombies()
    {
        var at = transform.position;
        foreach (var collider in Physics2D.OverlapCircleAll(new Vector2(at.X, at.Y), 1f, zombieLayer))
        {
            if (collider.GetComponent<Zombie>() is { } zombie && zombie.theZombieRow == theRow && Lawnf.InLandStatus(zombie.theStatus))
            {
                zombie.TakeDamage(DmgType.Shieldless, Burn, PlantType.Nothing, false);
            }
        }
    }
}
