namespace Lawnguard;

/// <summary>
/// The plant kinds that answer a bite in their own way, one row a kind: what the biting zombie (or the plant)
/// suffers, and whether that replaces the ordinary bite. Each kind declares its reaction on its class
/// (<see cref="PlantFactsAttribute.Bite"/>) and the rows are built from those declarations. <see cref="Plant.OnEat"/>
/// reads it; a kind's own class may override that hook instead.
/// </summary>
public static class BiteTable
{
    /// <summary>One reaction; true when it replaces the ordinary bite.</summary>
    public delegate bool Answer(Zombie zombie, Plant plant);

    static readonly Dictionary<PlantType, Answer> s_rows = Build(KindFacts.Plants);

    /// <summary>The reaction of the bitten plant's kind, if any; true when it replaces the ordinary bite.</summary>
    public static bool Bite(Zombie zombie, Plant plant) =>
        s_rows.TryGetValue(plant.thePlantType, out var answer) && answer(zombie, plant);

    /// <summary>The kinds that have a row.</summary>
    public static IEnumerable<PlantType> Kinds => s_rows.Keys;

    /// <summary>The rows of the kinds whose declared facts name a reaction.</summary>
    public static Dictionary<PlantType, Answer> Build(IReadOnlyDictionary<PlantType, PlantFactsAttribute> facts)
    {
        var rows = new Dictionary<PlantType, Answer>();
        foreach (var (kind, fact) in facts)
        {
            if (fact.Bite != PlantBite.None)
            {
                rows.Add(kind, AnswerOf(fact));
            }
        }
        return rows;
    }

    static Answer AnswerOf(PlantFactsAttribute fact) => fact.Bite switch
    {
        PlantBite.Garlic => Garlic,
        PlantBite.PoisonGarlic => PoisonGarlic,
        PlantBite.DoomGarlic => DoomGarlic,
        PlantBite.HypnoOnce => HypnoOnce,
        PlantBite.HypnoLasting => HypnoLasting,
        PlantBite.HypnoByChance => HypnoByChance,
        PlantBite.HypnoPuff => HypnoPuff,
        PlantBite.HypnoDoom => HypnoDoom,
        PlantBite.HypnoLeaving => HypnoLeaving(fact.BiteLeaves),
        PlantBite.IceHypno => IceHypno,
        PlantBite.CherryHypno => CherryHypno,
        PlantBite.Spikes => Spikes(fact.BiteDamage),
        PlantBite.Fire => Fire,
        PlantBite.FireFlies => FireFlies,
        PlantBite.Portal => Portal,
        PlantBite.Ice => Ice,
        PlantBite.Butter => Butter,
        PlantBite.Kelp => Kelp,
        _ => throw new InvalidOperationException($"{fact.Kind} declares the bite {fact.Bite}, which has no reaction"),
    };

    static bool Garlic(Zombie zombie, Plant plant)
    {
        zombie.EatGarlic(plant, 1f, true);
        return true;
    }

    static bool PoisonGarlic(Zombie zombie, Plant plant)
    {
        zombie.SetPoison(10f);
        return Garlic(zombie, plant);
    }

    static bool DoomGarlic(Zombie zombie, Plant plant)
    {
        zombie.EatGarlic(plant, 1f, true);
        zombie.garlicDoom = true;
        zombie.SetEmbered(false);
        zombie.SetPoison(10f);
        return true;
    }

    // The biter is hypnotised and the plant is used up.
    static bool HypnoOnce(Zombie zombie, Plant plant)
    {
        zombie.SetMindControl(0);
        plant.Die(Plant.DieReason.Default);
        return true;
    }

    static bool HypnoLasting(Zombie zombie, Plant plant)
    {
        zombie.SetMindControl(0);
        return true;
    }

    // One bite in 25 hypnotises; the others are ordinary bites.
    static bool HypnoByChance(Zombie zombie, Plant plant) => Random.Range(0, 25) == 12 && HypnoLasting(zombie, plant);

    static bool HypnoPuff(Zombie zombie, Plant plant)
    {
        HypnoOnce(zombie, plant);
        if (!KindFacts.Of(zombie.theZombieType).KeepsItselfUnderHypnosis)
        {
            zombie.BeSmall(0.7f);
        }
        return true;
    }

    static bool HypnoDoom(Zombie zombie, Plant plant)
    {
        zombie.isDoom = true;
        return HypnoOnce(zombie, plant);
    }

    // The biter is hypnotised, and the plant gives way to the plain kind it was fused from, planted as a card plants it.
    static Answer HypnoLeaving(PlantType left) => (zombie, plant) =>
    {
        int column = plant.thePlantColumn, row = plant.thePlantRow;
        zombie.SetMindControl(0);
        plant.Die(Plant.DieReason.Default);
        plant.Lawn.PlantFactory?.SetPlant(column, row, left, null, default, false, true);
        return true;
    };

    // A freeze about the plant, which is used up; the biter is taken away and a hypnotised tall ice-nut zombie (a
    // ducked bucket zombie in water) stands where it was.
    static bool IceHypno(Zombie zombie, Plant plant)
    {
        var at = plant.transform.position;
        plant.Lawn?.boardAction.CreateFreeze(new Vector2(at.X, at.Y), 4f);
        plant.Die(Plant.DieReason.Default);
        ReplaceHypnotised(zombie, ZombieType.TallIceNutZombie);
        return true;
    }

    // The plant is used up and the biter becomes a hypnotised super cherry shooter zombie; the bite itself goes on.
    static bool CherryHypno(Zombie zombie, Plant plant)
    {
        plant.Die(Plant.DieReason.Default);
        ReplaceHypnotised(zombie, ZombieType.SuperCherryShooterZombie);
        return false;
    }

    // The biter leaves (the two top-tier footballers stay), and a hypnotised zombie of the kind, or a ducked bucket
    // zombie on water, is made in its row where it stood.
    static void ReplaceHypnotised(Zombie zombie, ZombieType kind)
    {
        bool water = zombie.BoxType == BoxType.Water;
        int row = zombie.theZombieRow;
        float x = zombie.transform.position.X;
        if (!KindFacts.Of(zombie.theZombieType).KeepsItselfUnderHypnosis)
        {
            zombie.Die(2);
        }
        zombie.Lawn.ZombieFactory?.SetZombieWithMindControl(row, water ? ZombieType.BucketZombieDuck : kind, x, true);
    }

    // The biter is hurt and bites on.
    static Answer Spikes(int damage) => (zombie, _) =>
    {
        zombie.TakeDamage(DmgType.Shieldless, damage);
        return false;
    };

    static bool Fire(Zombie zombie, Plant plant)
    {
        zombie.TakeDamage(DmgType.Shieldless, 20);
        zombie.SetJalaed();
        return false;
    }

    // While charges last, each bite sends fire flies at the biter: two from a plant in its first state.
    static bool FireFlies(Zombie zombie, Plant plant)
    {
        if (plant.attributeCount > 0)
        {
            plant.attributeCount--;
            zombie.FireFlyed((int)plant.theStatus == 0 ? 2 : 1);
        }
        return false;
    }

    // One bite in four, when the portal has cooled down, sends the biter back to the right edge of its row.
    static bool Portal(Zombie zombie, Plant plant)
    {
        if (plant.attributeCountdown == 0f && Random.Range(0, 4) == 0)
        {
            plant.attributeCountdown = 10f;
            zombie.SendToRowEnd();
        }
        return false;
    }

    static bool Ice(Zombie zombie, Plant plant)
    {
        zombie.SetCold(10f, 0, false);
        zombie.AddfreezeLevel(10);
        return false;
    }

    static bool Butter(Zombie zombie, Plant plant)
    {
        zombie.Buttered(2f, true);
        return false;
    }

    static bool Kelp(Zombie zombie, Plant plant)
    {
        zombie.SetKelped(5f, false);
        return false;
    }
}
