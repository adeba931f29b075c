namespace Lawnguard;

/// <summary>
/// The diamond imitater: 1.5 s after it is set it vanishes and rolls an outcome: mostly a gift that opens at once,
/// sometimes a random top-tier plant, a gift-box zombie of either tier, or one of five random effects (a Travel buff
/// box, eight suns, fire balls down every dry row, gift-box zombies removed nearby, or 4,000 damage to nearby plants).
/// </summary>
[PlantKind(PlantType.DiamondImitater)]
public partial class DiamondImitater : Imitater
{
    public enum RandomEffect
    {
        TravelBuff = 0,
        Sun = 1,
        FireBall = 2,
        KillZombies = 3,
        DamagePlants = 4,
    }

    /// <summary>Damage the plant-hurting effect deals.</summary>
    public const int PlantBlow = 4000;

    readonly List<Collider2D> _near = new();

    public override void AnimExplode()
    {
        var board = Lawn;
        int column = thePlantColumn, row = thePlantRow;
        float x = transform.position.X;
        var centre = FootPoint + new Vector3(0f, 0.5f, 0f);
        Die(DieReason.ByMix);
        if (board == null)
        {
            return;
        }
        int roll = Random.Range(0, 100);
        switch (roll)
        {
            case < 10:
                GiftZombie(row, x, ZombieType.DiamondRandomZombie, leader: true);
                break;
            case < 15:
                Effect((RandomEffect)Random.Range(0, 5), board, column, row, x, centre);
                break;
            case < 25:
                GiftZombie(row, x, ZombieType.RandomPlusZombie);
                break;
            case < 35:
                GiftZombie(row, x, ZombieType.DiamondRandomZombie);
                break;
            case < 90:
                if (Lawn.PlantFactory?.SetPlant(column, row, PlantType.Present, null, default, isFreeSet: true, withEffect: false) is Present gift)
                {
                    gift.AnimEvent();
                }
                break;
            default:
                var pool = Lawnf.GetUltimatePlants();
                pool.RemoveAll(TypeMgr.IsWaterPlant);
                if (pool.Count > 0
                    && Lawn.PlantFactory?.SetPlant(column, row, pool[Random.Range(0, pool.Count)], null, default, isFreeSet: true, withEffect: false) is { } top)
                {
                    board.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(top.FootPoint.X, top.FootPoint.Y + 0.5f), row);
                }
                break;
        }
    }

    /// <summary>A gift-box zombie that opens at once: one health of box and one point of damage.</summary>
    Zombie? GiftZombie(int row, float x, ZombieType kind, bool leader = false, bool buff = false)
    {
        var zombie = Lawn.ZombieFactory?.SetZombie(row, kind, x);
        if (zombie == null)
        {
            return null;
        }
        if (zombie is DiamondRandomZombie diamond)
        {
            diamond.leader = leader;
        }
        if (zombie is RandomZombie box)
        {
            box.buff = buff;
        }
        zombie.theFirstArmorHealth = 1;
        zombie.TakeDamage(DmgType.Normal, 1);
        return zombie;
    }

    void Effect(RandomEffect effect, Board board, int column, int row, float x, Vector3 centre)
    {
        switch (effect)
        {
            case RandomEffect.TravelBuff:
                GiftZombie(row, x, ZombieType.DiamondRandomZombie, buff: true);
                break;
            case RandomEffect.Sun:
                for (int i = 0; i < 8; i++)
                {
                    board.ItemFactory?.SetCoin(column, row, (int)ItemType.NormalSun, 0);
                }
                break;
            case RandomEffect.FireBall:
                FireBall(board);
                break;
            case RandomEffect.KillZombies:
                _near.Clear();
                Physics2D.OverlapCircle(new Vector2(centre.X, centre.Y), 2f, _near, zombieLayer);
                foreach (var hit in _near)
                {
                    if (hit.TryGetComponent<Zombie>(out var zombie) && zombie is DiamondRandomZombie && Math.Abs(zombie.theZombieRow - row) <= 1)
                    {
                        zombie.Die(2);
                    }
                }
                _near.Clear();
                break;
            case RandomEffect.DamagePlants:
                _near.Clear();
                // Every plant layer: torchwoods stand on a layer of their own and are hurt like any plant.
                Physics2D.OverlapCircle(new Vector2(centre.X, centre.Y), 2f, _near, plantLayer);
                foreach (var hit in _near)
                {
                    if (hit.TryGetComponent<Plant>(out var plant) && hit.contactCaptureLayers.value != 0 && Math.Abs(plant.thePlantRow - row) <= 1)
                    {
                        plant.TakeDamage(PlantBlow);
                        services.PlaySplat();
                        plant.FlashOnce();
                        board.Particles?.SetParticle(ParticleType.RandomCloud, new Vector2(plant.FootPoint.X, plant.FootPoint.Y + 0.5f), plant.thePlantRow);
                    }
                }
                _near.Clear();
                break;
        }
    }

    /// <summary>A plant-side fire ball of 40 rolling right from column 0 of every row that is not water.</summary>
    public static void FireBall(Board board) => ZombieBall.RollPlantFireBalls(board, 40);
}
