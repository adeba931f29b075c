namespace Lawnguard;

// Clicks on plants with an empty hand, and aiming: a plant that fires where the player points puts a reticle named
// "cannon" on the pointer, and the next click chooses its target or, over the seed bank, cancels.
public partial class Mouse
{
    /// <summary>Pointer x left of which a click is not on the lawn: an aim click there cancels.</summary>
    public const float LawnLeft = -6.5f;

    /// <summary>The name of every reticle on the pointer.</summary>
    public const string ReticleName = "cannon";

    /// <summary>The item table's reticle of the cob cannons (the ultimate lantern split aims with it too), and of the spring melon.</summary>
    public const int CannonReticle = 16, SpringReticle = 48;

    /// <summary>The reticles of the two plants that bring their own: the ice doom's frost mark, the wingman's arrow.</summary>
    public const string IceDoomReticle = "Items/UltimateIceDoom_target", WingmanReticle = "Items/IFVBlover_target";

    /// <summary>
    /// The plants under the pointer, topmost first, each told of the click and let act by its rules until one ends
    /// the click. True when one did.
    /// </summary>
    bool ClickPlants(Collider2D[] hits)
    {
        foreach (var plant in GetPlantsOnMouse(hits))
        {
            EventManager.TriggerEvent(GameEvent.OnPlantClick, plant);
            if (PlantClicked(plant))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>What a click on one plant does; true when it ends the click, false when it goes on to the next plant.</summary>
    bool PlantClicked(Plant plant)
    {
        var b = board ?? LawnBoards.LevelOnShow;
        var rules = BoardRules.Of(b);
        if (Lawnf.TowerPlant(plant.thePlantType))
        {
            // A tower plant answers with its upgrade arrow, which its own mode shows.
            return plant.OnClicked(this) || true;
        }
        switch (KindFacts.Of(plant.thePlantType).Click)
        {
            case PlantClick.SpringAim:
                if (plant.theStatus == PlantStatus.Melonfume_charge)
                {
                    StartAim(plant, Reticle(SpringReticle));
                }
                return true;
            case PlantClick.Explodes:
                services.PlaySound(SoundType.ReverseExplosion, 0.5f, 1f);
                plant.anim?.Play("explode");
                return true;
            // The sun and jalapeno nuts renew what they summon and heal on a click.
            case PlantClick.SummonsAndRecovers when plant is SuperSunNut sunNut:
                sunNut.SummonAndRecover();
                return true;
            case PlantClick.SummonsAndRecovers when plant is SuperJalaNut jalaNut:
                jalaNut.SummonAndRecover();
                return true;
            case PlantClick.WingmanAim:
                // The blover's wingman flies where the next click points.
                StartAim(plant, Resources.Load<ObjectTemplate>(WingmanReticle));
                return true;
            case PlantClick.FrostAim:
                StartAim(plant, Resources.Load<ObjectTemplate>(IceDoomReticle));
                return true;
            case PlantClick.FusesWithPeashooter:
                if (plant.attributeCountdown == 0 && rules.Flags is { isIZ: false, isShooting: false, is2048: false })
                {
                    // As if a peashooter card were planted on the split's cell: it may fuse.
                    b?.GetComponent<CreatePlant>()?.SetPlant(plant.thePlantColumn, plant.thePlantRow, PlantType.Peashooter);
                    return true;
                }
                break;
            default:
                if (plant.OnClicked(this))
                {
                    return true;
                }
                break;
        }
        if (plant is CobCannon { avaliable: true } or UltimateBigSniper)
        {
            StartAim(plant, Reticle(CannonReticle));
            return true;
        }
        if (plant is UltimateJalaPuff)
        {
            // Plants that fire where the player points, without a reticle of their own.
            StartAim(plant, null);
            return true;
        }
        if (rules.ThisLevel.PlantClickMayLift)
        {
            TryToPickPlant();
            return true;
        }
        if (rules.Flags.isHappyRandom && plant is Attacker && b != null)
        {
            b.boardExtras.controledPlant = plant;
            plant.flashCountDown = 2;
        }
        return false;
    }

    /// <summary>
    /// A plant that aims by the pointer with the cob cannons' target marker takes the next click on the lawn as its
    /// target.
    /// </summary>
    public void PickAimed(Plant plant) => StartAim(plant, Reticle(CannonReticle));

    static ObjectTemplate? Reticle(int item) => item < GameAPP.itemPrefab.Length ? GameAPP.itemPrefab[item] : null;

    /// <summary>
    /// The plant is aimed: its reticle (or a bare marker when it has none) follows the pointer until the next click.
    /// </summary>
    public void StartAim(Plant plant, ObjectTemplate? reticle)
    {
        var at = PointerWorld();
        var go = reticle != null
            ? Instantiate(reticle, new Vector3(at.X, at.Y, 0), Quaternion.Identity, transform)
            : new GameObject(ReticleName);
        if (reticle == null)
        {
            go.transform.SetParent(transform, false);
            go.transform.position = new Vector3(at.X, at.Y, 0);
        }
        go.name = ReticleName;
        cannonPlant = plant;
        theItemOnMouse = go;
    }

    /// <summary>The click that ends an aim: on the lawn the aimed plant takes the point; left of the lawn it only cancels.</summary>
    void AimClick()
    {
        var aimed = cannonPlant;
        if (mouseX > LawnLeft && aimed.Exists())
        {
            switch (aimed)
            {
                case CobCannon cannon:
                    cannon.cannonTarget = new Vector3(mouseX, mouseY, 0);
                    cannon.StartShoot();
                    break;
                case UltimateSpring spring:
                    spring.ShootByMouse(mouseX, mouseY);
                    break;
                case IFVBlover blover:
                    AimWingmen(blover, Input.GetKey(KeyCode.LeftControl));
                    break;
                default:
                    aimed!.SetTargetByMouse(this);
                    break;
            }
        }
        ClearItemOnMouse(true);
    }

    /// <summary>
    /// The aimed blover's wingman, or with Control held every blover's, flies over the pointer's cell.
    /// </summary>
    void AimWingmen(IFVBlover aimed, bool all)
    {
        var target = (theMouseColumn, theMouseRow);
        if (!all)
        {
            if (aimed.wingman.Exists())
            {
                aimed.wingman!.SetTarget(target);
            }
            return;
        }
        if ((board ?? LawnBoards.LevelOnShow) is not { } b)
        {
            return;
        }
        foreach (var plant in Lawnf.GetPlants(PlantType.IFVBlover, b, false))
        {
            if (plant is IFVBlover blover && blover.wingman.Exists())
            {
                blover.wingman!.SetTarget(target);
            }
        }
    }
}
