namespace Lawnguard;

/// <summary>
/// The sky strikes of the star and cabbage plants: the stars' meteorites on their timers, the active star skill,
/// the solar strike and the lunar field. It sits on the board's object beside the board, because a meteorite falls
/// a moment after its plants were told to call it, and the delayed call is made on the sky itself.
/// </summary>
public class BoardSky : Behaviour
{
    /// <summary>The board whose sky this is; set when the board makes it.</summary>
    public Board board = null!;

    /// <summary>Item table slots of the meteorites.</summary>
    public const int PassiveStarItem = 10, ActiveStarItem = 11, UltimateStarItem = 12, MagicUltimateStarItem = 56;

    /// <summary>A meteorite falls this long after its plants were told to summon it.</summary>
    public const float MeteoriteDelay = 0.5f;

    // The Travel buff that makes the stars' timers run twice as fast.
    const AdvBuff StarShift = (AdvBuff)1017;

    static readonly int s_summon = Animator.StringToHash("summon");
    static readonly int s_super = Animator.StringToHash("super");

    public float bigStarPassiveCountDown = 50f;
    public float solarCountDown = 30f;
    public float solarMaxTime = 30f;
    public float bigStarPassiveMaxTime = 50f;
    public float bigStarActiveCountDown;
    public float bigStarActiveMaxTime = 50f;
    public float ultimateStarCountDown = 15f;
    public float ultimateStarMaxTime = 15f;

    /// <summary>The solar strike on the lawn, when one is up.</summary>
    public GameObject? solarObject;

    /// <summary>The lunar field on the lawn, when one is up.</summary>
    public GameObject? lunarObject;

    /// <summary>The sky-strike timers, every frame of the level step.</summary>
    public void MeteoriteUpdate()
    {
        float dt = Time.deltaTime;
        float k = Lawnf.TravelAdvanced(StarShift) ? 2f : 1f;
        if (bigStarPassiveCountDown > 0)
        {
            bigStarPassiveCountDown -= k * dt;
            if (bigStarPassiveCountDown <= 0)
            {
                PassiveCreateMeteorite();
            }
        }
        if (bigStarActiveCountDown > 0)
        {
            bigStarActiveCountDown -= k * dt;
        }
        if (solarCountDown > 0)
        {
            solarCountDown -= dt;
            if (solarCountDown <= 0)
            {
                solarCountDown = solarMaxTime;
                CreateSolar();
                if (!lunarObject.Exists())
                {
                    CreateLunar();
                }
            }
        }
        if (ultimateStarCountDown > 0)
        {
            ultimateStarCountDown -= k * dt;
            if (ultimateStarCountDown <= 0)
            {
                PassiveUltimateMeteorite();
            }
        }
    }

    /// <summary>The seconds between passive meteorites with <paramref name="stars"/> super stars on the lawn.</summary>
    public static float PassiveMeteoritePeriod(int stars) => stars switch
    {
        <= 3 => 50f,
        <= 6 => 40f,
        <= 9 => 35f,
        <= 12 => 30f,
        _ => 25f,
    };

    /// <summary>The super stars call a meteorite; the more of them, the sooner the next.</summary>
    public void PassiveCreateMeteorite()
    {
        int n = Summon(PlantType.SuperStar, s_summon, out _);
        if (n == 0)
        {
            bigStarPassiveMaxTime = 50f;
            bigStarPassiveCountDown = 50f;
            return;
        }
        bigStarPassiveMaxTime = PassiveMeteoritePeriod(n);
        bigStarPassiveCountDown = bigStarPassiveMaxTime;
        Invoke(nameof(CreatePassiveMateorite), MeteoriteDelay);
        board.Services.PlaySound(SoundType.MagnetShroom, 0.5f, 1f);
    }

    /// <summary>The active star skill, when it is ready; the meteorite falls even without a super star.</summary>
    public void ActiveCreateMeteorite()
    {
        if (bigStarActiveCountDown > 0)
        {
            return;
        }
        bigStarActiveCountDown = bigStarActiveMaxTime;
        board.Services.PlaySound(SoundType.MagnetShroom, 0.5f, 1f);
        Summon(PlantType.SuperStar, s_summon, out _);
        Invoke(nameof(CreateActiveMateorite), MeteoriteDelay);
    }

    /// <summary>The ultimate stars call their meteorite; a skinned star calls the magic one.</summary>
    public void PassiveUltimateMeteorite()
    {
        int n = Summon(PlantType.UltimateStar, s_summon, out int skin);
        ultimateStarCountDown = ultimateStarMaxTime;
        if (n == 0)
        {
            return;
        }
        Invoke(skin != 0 ? nameof(CreateUltimateMateorite2) : nameof(CreateUltimateMateorite), MeteoriteDelay);
        board.Services.PlaySound(SoundType.MagnetShroom, 0.5f, 1f);
    }

    public void CreatePassiveMateorite() => PlaceSkyItem(PassiveStarItem, null);

    public void CreateActiveMateorite() => PlaceSkyItem(ActiveStarItem, null);

    public void CreateUltimateMateorite() => PlaceSkyItem(UltimateStarItem, null);

    public void CreateUltimateMateorite2() => PlaceSkyItem(MagicUltimateStarItem, null);

    /// <summary>
    /// The ultimate cabbages call the solar strike, or re-arm the one that is up; without a cabbage no new strike
    /// comes.
    /// </summary>
    public void CreateSolar()
    {
        if (Solar.Instance is { } up && up.Exists())
        {
            up.SetDamage();
            return;
        }
        // A plain walk: the strike is looked for every half minute of every level, and a query would make its
        // enumerator each time until the runtime compiles it better, many minutes in.
        Plant? head = null;
        foreach (var p in board.boardEntity.plantHead)
        {
            if (p.Exists() && KindFacts.Of(p.thePlantType).CallsSolarStrike)
            {
                head = p;
                break;
            }
        }
        if (head == null)
        {
            return;
        }
        for (var plant = head; plant.Exists(); plant = plant!.next)
        {
            plant!.anim?.SetTrigger(s_super);
        }
        solarObject = PlaceSkyItem(Solar.SolarItem, Solar.SkyObjectPosition);
        if (solarObject != null)
        {
            (solarObject.GetComponent<Solar>() ?? solarObject.AddComponent<Solar>()).SetDamage();
        }
        board.Services.PlaySound(SoundType.Portal, 0.5f, 1f);
    }

    /// <summary>The lunar cabbages call the lunar field, the red one when a red lunar stands on the lawn.</summary>
    public void CreateLunar()
    {
        // Counted first: the copies below are made only when there is a cabbage to call, not every period.
        if (Lawnf.GetPlantCount(PlantType.UltimateLunarCabbage, board) + Lawnf.GetPlantCount(PlantType.UltimateRedLunar, board) == 0)
        {
            return;
        }
        var lunars = Lawnf.GetPlants(PlantType.UltimateLunarCabbage, board, true);
        var red = Lawnf.GetPlants(PlantType.UltimateRedLunar, board, true);
        if (lunars.Count + red.Count == 0)
        {
            return;
        }
        foreach (var plant in lunars.Concat(red))
        {
            if (plant.Exists())
            {
                plant.anim?.SetTrigger(s_super);
            }
        }
        LunarCabbage.CreateLunar(board);
        board.Services.PlaySound(SoundType.Portal, 0.5f, 1f);
    }

    // Every plant of the kind gets the trigger; the count and the skin of the last one met come back.
    int Summon(PlantType kind, int trigger, out int skin)
    {
        skin = 0;
        int n = 0;
        foreach (var plant in board.boardEntity.plantArray)
        {
            if (plant.Exists() && plant!.thePlantType == kind)
            {
                plant.anim?.SetTrigger(trigger);
                skin = plant.skinType;
                n++;
            }
        }
        return n;
    }

    // Fallen big stars, parked and set down again whole for the next: on a busy lawn the sky drops one every few
    // seconds. Stars dropped as stars and the sky's items are kept apart: a template without the star's behaviour is
    // given it only when dropped as a star.
    readonly ReusePool _starReuse = new(), _skyItemReuse = new();

    /// <summary>
    /// The board's pool of fallen big stars dropped as stars, or of the sky's star items (for tests that check a
    /// reused star is whole).
    /// </summary>
    public ReusePool StarReuse(bool asStar) => asStar ? _starReuse : _skyItemReuse;

    // An item of the table under the board, at the template's own place unless one is given.
    GameObject? PlaceSkyItem(int slot, Vector3? position)
    {
        if (GameAPP.itemPrefab[slot] is not { } template)
        {
            return null;
        }
        var go = slot is PassiveStarItem or ActiveStarItem or UltimateStarItem or MagicUltimateStarItem
            ? BigStar.Make(board, template, false)
            : Instantiate(template, transform);
        if (position is { } at)
        {
            go.transform.localPosition = at;
        }
        return go;
    }
}
