namespace Lawnguard;

/// <summary>
/// A mine that digs up a find every 30 s (1.5 times as fast on a treasure cell): mostly sun and a coin, sometimes
/// a seed card (the third is its last), and once in a hundred digs off a treasure a zombie. It blasts its row
/// whenever it dies.
/// </summary>
[PlantKind(PlantType.TreasureMine)]
[MixRecipe(PlantType.TreasureMine, PlantType.PotatoMine, PlantType.Marigold, 62070)]
public partial class TreasureMine : Plant
{
    /// <summary>Seconds between two digs.</summary>
    public const int DigSeconds = 30;

    static readonly int RiseHash = Animator.StringToHash("rise");
    static readonly int FlashHash = Animator.StringToHash("flash");

    /// <summary>Time to the next dig.</summary>
    public float timer;

    /// <summary>Time to the next flash.</summary>
    public float flashTimer;

    /// <summary>Seed cards it may still give.</summary>
    public int restPlant = 3;

    public override void Awake()
    {
        base.Awake();
        attributeCount = DigSeconds;
        timer = DigSeconds;
    }

    public override void Update()
    {
        base.Update();
        if (!Active)
        {
            return;
        }
        float dt = Time.deltaTime;
        timer -= OnTreasure ? dt * 1.5f : dt;
        if (timer <= 0f)
        {
            timer = attributeCount;
            // The dig replays the rise from the start, whatever the mine shows now.
            anim?.Play(RiseHash, 0, 0f);
            services.PlaySound(SoundType.DirtRise, 0.5f);
        }
        flashTimer -= dt;
        if (flashTimer <= 0f)
        {
            flashTimer = timer / 3f;
            anim?.SetTrigger(FlashHash);
        }
    }

    bool OnTreasure => Lawn is { } lawn && lawn.gridSystem.GetGrid(thePlantColumn, thePlantRow).existTreasure;

    /// <summary>The dig brings its find up.</summary>
    public void AnimGive()
    {
        int r = Random.Range(0, 100);
        if (OnTreasure)
        {
            if (r < 33)
            {
                DropCard();
            }
            else
            {
                DropResources();
            }
            return;
        }
        if (r == 0)
        {
            DropZombie();
        }
        else if (r <= 10)
        {
            DropCard();
        }
        else
        {
            DropResources();
        }
    }

    /// <summary>A free card of a random plant (no top-tier kinds unless the board allows every Travel plant).</summary>
    public void DropCard()
    {
        var kinds = Lawnf.GetRandomPlant();
        if (!BoardRules.Of(Lawn).Questions.TopTierCardsFromMines)
        {
            kinds.RemoveAll(k => Lawnf.IsUltiPlant(k) || k == PlantType.AshThreePeater);
        }
        if (kinds.Count > 0)
        {
            var foot = FootPoint;
            Lawnf.SetDroppedCard(Lawn, new Vector2(foot.X, foot.Y), kinds[Random.Range(0, kinds.Count)], 0);
        }
        services.PlaySound(SoundType.Diamond, 0.5f);
        restPlant--;
        if (restPlant <= 0)
        {
            Die(DieReason.Default);
        }
    }

    /// <summary>A sun and a silver coin from its cell.</summary>
    public void DropResources()
    {
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.NormalSun, 0);
        Lawn.ItemFactory?.SetCoin(thePlantColumn, thePlantRow, (int)ItemType.SilverCoin, 0);
        services.PlaySound(SoundType.Prize, 0.5f);
    }

    /// <summary>It dies (and blasts), and a random zombie climbs out where it stood, its first armour gone.</summary>
    public void DropZombie()
    {
        float x = transform.position.X;
        int row = thePlantRow;
        Die(DieReason.Default);
        if (Lawn.ZombieFactory?.SetZombie(row, ZombieType.RandomZombie, x) is { } zombie)
        {
            zombie.theFirstArmorHealth = 0;
            zombie.TakeDamage(DmgType.Normal, 1);
        }
        services.PlaySound(SoundType.PotatoMine, 0.5f);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        MineBlast.Blast(this, attackDamage);
    }
}
