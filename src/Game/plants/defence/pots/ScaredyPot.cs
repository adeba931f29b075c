namespace Lawnguard;

/// <summary>
/// A shy pot that strengthens the plant on it while no zombie is near: the boost builds up over about 3.3 s of
/// calm, up to a fifth of damage for plants costing 500 or more (a scaredy-shroom three times that), and drops
/// to nothing whenever a zombie comes close.
/// </summary>
[PlantKind(PlantType.ScaredyPot)]
[MixRecipe(PlantType.ScaredyPot, PlantType.Pot, PlantType.ScaredyShroom, 40370, InOrder = true)]
public partial class ScaredyPot : Pot
{
    /// <summary>Shown while it boosts no plant; set in the template.</summary>
    public GameObject? tear;

    public readonly HashSet<Plant> effectPlants = new();

    /// <summary>Build-up of the boost, 0 to 1.</summary>
    public float effect;

    public float timer;

    public override void Awake()
    {
        base.Awake();
        tear = transform.Find("tear")?.gameObject;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Active)
        {
            return;
        }
        float step = Time.fixedDeltaTime;
        effect += step * 0.3f;
        if (PumpkinType != PlantType.ScaredyPumpkin)
        {
            var foot = FootPoint;
            foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(foot.X, foot.Y + 0.5f), 2f, zombieLayer))
            {
                if (hit.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled
                    && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1)
                {
                    effect = 0f;
                    break;
                }
            }
        }
        effect = Math.Min(effect, 1f);
        timer -= step;
        if (timer <= 0f)
        {
            timer = 1f;
            Check();
        }
    }

    public void Check()
    {
        foreach (var p in effectPlants)
        {
            if (p.Exists())
            {
                p.ModifyDamage(PlantDamageAdder.ScaredyPot, 0f, false);
            }
        }
        effectPlants.Clear();
        foreach (var p in Lawnf.Get1x1Plants(thePlantColumn, thePlantRow))
        {
            if (Lawnf.GetPlantLayer(p.thePlantType) != PlantLayer.Default)
            {
                continue;
            }
            int cost = PlantDataManager.GetPlantData(p.thePlantType)?.cost ?? 0;
            float b = 0.2f * Math.Clamp(cost / 500f, 0f, 1f);
            if (p.thePlantType == PlantType.ScaredyShroom)
            {
                b = (b + 0.1f) * 2f;
            }
            effectPlants.Add(p);
            p.ModifyDamage(PlantDamageAdder.ScaredyPot, b * effect, false);
        }
        tear?.SetActive(effectPlants.Count == 0);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        foreach (var p in effectPlants)
        {
            if (p.Exists())
            {
                p.ModifyDamage(PlantDamageAdder.ScaredyPot, 0f, false);
            }
        }
    }
}
