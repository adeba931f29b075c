/*
 * Turns a click on a card into an upgrade of the plant held in board.boardExtras.controledPlant.
 * Click chooses a branch by the card's kind and, for the later cards, by the steered plant's kind
 * as well. The first three branches go through Step, which converts plants on the lawn; the others
 * go through Replace, mostly by way of Keep or Fresh and then Swap and Tune. Each helper returns
 * the new plant, or null when none was made, and only a non-null result brings the follow-up
 * rewards and becomes the steered plant for the next click.
 */
namespace Lawnguard;

using P = PlantType;

/// <summary>
/// The single-plant level: the player plays one plant, and each card upgrades that plant instead of planting one
/// more. The first three steps are bought along the shooter route; the later cards swap the steered plant for a
/// stronger gun and hand out the cards of the next choice for free.
/// </summary>
public static class SingleCards
{
    /// <summary>
    /// The guns at the end of the route, with 32000 maximum health each. Click reads the set only
    /// for the CherryBomb card, while the IceShroom, DoomShroom and BigGatling branches spell out
    /// their kinds, so a new top gun has to be added there too.
    /// </summary>
    static readonly HashSet<P> s_topGuns = new() { P.UltimateGatling, P.DoomGatling, P.BigGatling, P.SuperSnowGatling };

    /// <summary>What a clicked card does to the steered plant; a card that fits no step does nothing.</summary>
    public static void Click(Board board, Mouse mouse, CardUI card)
    {
        var steered = board.boardExtras.controledPlant;
        // With no living steered plant the kind is Nothing, which matches none of the guards
        // below. That is why those branches may use steered! without a check of their own.
        var kind = steered.Exists() ? steered!.thePlantType : P.Nothing;
        Plant? made = null;
        switch (card.thePlantType)
        {
            case P.Peashooter:
                // This step and the next two don't look at the steered kind: whether they apply is
                // decided by the plants that Step finds to convert.
                made = Step(mouse, card, P.DoubleShooter, P.SplitPea, 850, interval: 0.4f, health: 2000, speedTimes: 1.5f, damage: 80);
                break;
            case P.DoubleShooter:
                made = Step(mouse, card, P.SplitPea, P.GatlingPea, 2000, interval: 0.4f, health: 4000, speedAdd: 1, damage: 80);
                break;
            case P.SplitPea:
                made = Step(mouse, card, P.GatlingPea, P.GatlingPea, 3500, interval: 0.4f, health: 8000, speedAdd: 1.5f, damage: 80);
                if (made != null)
                {
                    Mouse.AddNewCard(P.CherryBomb);
                    Mouse.AddNewCard(P.IceShroom);
                }
                break;
            case P.GatlingPea when kind is P.SnowGatling or P.CherryGatling:
                // Replace alone sets no stats, so this branch writes the health itself: the new
                // gun starts full at 32000, whatever the old plant had left.
                made = Replace(board, steered!, kind == P.SnowGatling ? P.SuperSnowGatling : P.UltimateGatling);
                if (made != null)
                {
                    made.thePlantMaxHealth = made.thePlantHealth = 32000;
                    if (kind == P.SnowGatling)
                    {
                        made.keepShooting = true;
                    }
                    else
                    {
                        GrantGunBuffs();
                    }
                    Mouse.AddNewCard(P.DoomShroom);
                    Mouse.AddNewCard(P.BigGatling);
                }
                break;
            // The exclusion of UltimateGatling makes a CherryBomb clicked on that gun do nothing,
            // rather than swap it for itself. The other swap branches likewise leave out the kind
            // they produce.
            case P.CherryBomb when s_topGuns.Contains(kind) && kind != P.UltimateGatling:
                made = Keep(board, steered!, P.UltimateGatling, 32000);
                if (made != null)
                {
                    GrantGunBuffs();
                }
                break;
            case P.CherryBomb when kind == P.GatlingPea:
                // The first gun after GatlingPea starts at a full 16000 through Fresh. Changing
                // between CherryGatling and SnowGatling uses Keep instead, so switching back and
                // forth can't serve as healing.
                made = Fresh(board, steered!, P.CherryGatling, 16000, 0.5f, 1.5f, 300);
                break;
            case P.CherryBomb when kind == P.SnowGatling:
                made = Keep(board, steered!, P.CherryGatling, 16000, 0.5f, 1.5f, 300);
                break;
            case P.IceShroom when kind is P.UltimateGatling or P.DoomGatling or P.BigGatling:
                made = Keep(board, steered!, P.SuperSnowGatling, 32000);
                made?.keepShooting = true;
                break;
            case P.IceShroom when kind == P.CherryGatling:
                made = Keep(board, steered!, P.SnowGatling, 16000, 0.5f, 1.5f, 100);
                break;
            case P.IceShroom when kind == P.GatlingPea:
                made = Fresh(board, steered!, P.SnowGatling, 16000, 0.5f, 1.5f, 100);
                break;
            case P.DoomShroom when kind is P.UltimateGatling or P.BigGatling or P.SuperSnowGatling:
                made = Keep(board, steered!, P.DoomGatling, 32000, 0.5f, 1.5f, 600);
                if (made != null)
                {
                    TravelMgr.Instance.GetNormalBuff(AdvBuff.枕戈待旦);
                    QuickCard(card);
                }
                break;
            case P.BigGatling when kind is P.UltimateGatling or P.DoomGatling or P.SuperSnowGatling:
                made = Keep(board, steered!, P.BigGatling, 32000, damage: 300);
                if (made != null)
                {
                    made.keepShooting = true;
                    made.anim?.Play("idle2");
                    made.theStatus = PlantStatus.BigGatling_raised;
                    QuickCard(card);
                }
                break;
        }
        if (made != null)
        {
            // Runs for every successful branch. Without the new reference, later clicks and the
            // life steal of SingleBuffManager would still look at the replaced plant.
            made.dieMeansLose = true;
            board.boardExtras.controledPlant = made;
            made.attributeCountdown = 0;
        }
    }

    // The two ultimate buffs a top gun brings: the shot's weight and the quick reload.
    static void GrantGunBuffs()
    {
        TravelMgr.Instance.GetUltiBuff(UltiBuff.力大砖飞, false);
        TravelMgr.Instance.GetUltiBuff(UltiBuff.快速填装, false);
    }

    /// <summary>
    /// Called only once a DoomShroom or BigGatling swap has produced a plant, so a click without
    /// effect leaves the card's values alone.
    /// </summary>
    static void QuickCard(CardUI card)
    {
        card.CD = 0;
        card.fullCD = 0.5f;
    }

    // A bought step along the route: every plant of the card's kind becomes the next, the first of them is steered.
    static Plant? Step(Mouse mouse, CardUI card, P become, P next, int cost, float interval, int health, int damage,
        float speedAdd = 0, float speedTimes = 1)
    {
        var made = mouse.TurnPlantsToNewPlants(card, become, next);
        if (made.Count == 0)
        {
            return null;
        }
        // Set only after the conversion has succeeded, so a click that converts nothing leaves the
        // card's price unchanged.
        card.theSeedCost = cost;
        var plant = made[0];
        plant.thePlantAttackInterval = interval;
        plant.thePlantMaxHealth = plant.thePlantHealth = health;
        // The addition comes before the factor. From a speed of 1, the first step gives (1 + 0) ×
        // 1.5 = 1.5 and the second (1 + 1) × 1 = 2.
        plant.thePlantSpeed = (plant.thePlantSpeed + speedAdd) * speedTimes;
        plant.attackDamage = damage;
        return plant;
    }

    // A swap that keeps the steered plant's health under the new, higher maximum.
    static Plant? Keep(Board board, Plant old, P kind, int maxHealth, float interval = float.NaN, float speedAdd = 0, int damage = 0) =>
        Swap(board, old, kind, maxHealth, old.thePlantHealth, interval, speedAdd, damage);

    // A swap that starts the new plant at full health.
    static Plant? Fresh(Board board, Plant old, P kind, int health, float interval, float speedAdd, int damage) =>
        Swap(board, old, kind, health, health, interval, speedAdd, damage);

    /// <summary>
    /// The health arrives as a value read before Replace lets the old plant die. A DoomGatling at
    /// 20000 that becomes an UltimateGatling therefore still has 20000 of 32000.
    /// </summary>
    static Plant? Swap(Board board, Plant old, P kind, int maxHealth, int health, float interval, float speedAdd, int damage)
    {
        var plant = Replace(board, old, kind);
        if (plant == null)
        {
            return null;
        }
        plant.thePlantMaxHealth = maxHealth;
        plant.thePlantHealth = health;
        Tune(plant, interval, speedAdd, damage);
        return plant;
    }

    /// <summary>
    /// NaN for the interval and 0 for the damage mean that the new plant keeps its own value; NaN
    /// equals nothing, itself included, hence IsNaN. The speed is added to, never replaced.
    /// </summary>
    static void Tune(Plant plant, float interval, float speedAdd, int damage)
    {
        if (!float.IsNaN(interval))
        {
            plant.thePlantAttackInterval = interval;
        }
        plant.thePlantSpeed += speedAdd;
        if (damage > 0)
        {
            plant.attackDamage = damage;
        }
    }

    static Plant? Replace(Board board, Plant old, P kind)
    {
        // The cell is copied before the old plant dies, and the death comes before SetPlant asks
        // for that same cell.
        int column = old.thePlantColumn, row = old.thePlantRow;
        old.Die(Plant.DieReason.ByLevelUp);
        return board.GetComponent<CreatePlant>()?.SetPlant(column, row, kind, null, default, true, true);
    }
}
