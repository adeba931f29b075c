using System.Collections;

namespace Lawnguard;

/// <summary>
/// The vector plant makes its cell a route node for zombies. Aimed at another vector plant of its row or column,
/// it sends the zombies that walk over it on towards that one (into another row, or turned about); a chain of them
/// is a route. Its arrow shows the link, green while linked. The link is kept with the plant when the game is saved.
/// </summary>
[PlantKind(PlantType.VectorPlant)]
[PlantFacts(PlantType.VectorPlant, Body = ArtElement.Electric, NeverLifted = true)]
public partial class VectorPlant : Plant
{
    // A route arrow is walked over, not eaten: the zombie must reach its node to be sent on.
    public override bool WalkedOver => true;

    /// <summary>Shown when the plant is aimed at itself.</summary>
    public const string SelfText = "不可指向自己";

    /// <summary>Shown when the target is off its row and column.</summary>
    public const string LineText = "目标必须在同一行或者同一列";

    /// <summary>The saved link packs the row above this factor and the column below it.</summary>
    public const int RowFactor = 65536;

    /// <summary>The route node on its cell.</summary>
    public Corner? corner;

    /// <summary>The arrow.</summary>
    public SpriteRenderer? r;

    bool _replaced;

    public override void Awake()
    {
        base.Awake();
        r = transform.childCount > 0 ? transform.GetChild(0).GetComponent<SpriteRenderer>() : null;
    }

    public override void Start()
    {
        base.Start();
        StartCoroutine(Link());
    }

    IEnumerator Link()
    {
        FindOrCreateCorner(thePlantColumn, thePlantRow);
        yield return null;
        LoadTargetInfo();
    }

    /// <summary>The node of the cell, made when it has none; the arrow follows its link.</summary>
    public void FindOrCreateCorner(int column, int row)
    {
        if (Lawn is not { } board)
        {
            return;
        }
        corner = Corner.Create(board, column, row);
        UpdateTowrds(corner?.next != null ? Corner.GetDirection(corner, corner.next) : Towards.Left);
    }

    /// <summary>Turns the arrow to face the way.</summary>
    public void UpdateTowrds(Towards towards)
    {
        if (r == null)
        {
            return;
        }
        var t = r.transform;
        var s = t.localScale;
        (float angle, float x) = towards switch
        {
            Towards.Right => (0f, 2f),
            Towards.Up => (90f, 2f),
            Towards.Down => (90f, -2f),
            _ => (0f, -2f),
        };
        t.localEulerAngles = new Vector3(0f, 0f, angle);
        t.localScale = new Vector3(x, s.Y, s.Z);
    }

    /// <summary>A click starts aiming, on edited boards or while the plant is raised.</summary>
    public override bool OnClicked(Mouse mouse)
    {
        if (!BoardRules.Of(Lawn).Questions.VectorPlantsAimOnAnyClick && theStatus != PlantStatus.Raised)
        {
            return false;
        }
        // The cob cannon's marker follows the pointer, so that the next click is taken as the aim.
        mouse.PickAimed(this);
        return true;
    }

    /// <summary>The aimed click: the vector plant on that cell becomes the target; an empty cell ends the link.</summary>
    public override void SetTargetByMouse(Mouse mouse)
    {
        VectorPlant? target = null;
        foreach (var plant in Lawnf.Get1x1Plants(mouse.theMouseColumn, mouse.theMouseRow))
        {
            if (plant.thePlantType == thePlantType && plant is VectorPlant vector)
            {
                target = vector;
                break;
            }
        }
        SetTarget(target);
    }

    /// <summary>Links to the target, or, without one, ends the link; refuses itself and targets off its lines.</summary>
    public void SetTarget(VectorPlant? target)
    {
        if (corner == null)
        {
            return;
        }
        if (target == null)
        {
            corner.Link(null);
            UpdateTowrds(Towards.Left);
            SaveTargetInfo();
            return;
        }
        if (target == this)
        {
            Refuse(SelfText, 3f);
            return;
        }
        if (target.thePlantColumn != thePlantColumn && target.thePlantRow != thePlantRow)
        {
            Refuse(LineText, 7f);
            return;
        }
        target.FindOrCreateCorner(target.thePlantColumn, target.thePlantRow);
        corner.Link(target.corner);
        UpdateTowrds(target.corner != null ? Corner.GetDirection(corner, target.corner) : Towards.Left);
        SaveTargetInfo();
    }

    static void Refuse(string text, float seconds)
    {
        InGameText.OnScreen.ShowText(text, seconds, false);
        Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
    }

    /// <summary>
    /// The link as one number: row × 65,536 + column + 1, so that a link to row 0, column 0 is not mistaken for
    /// no link (0).
    /// </summary>
    public void SaveTargetInfo() =>
        attributeCount = corner?.next is { } next ? next.theRow * RowFactor + next.theColumn + 1 : 0;

    /// <summary>The saved link back; a link to a cell off the lawn is dropped rather than bent onto another cell.</summary>
    public void LoadTargetInfo()
    {
        if (corner == null)
        {
            return;
        }
        if (attributeCount <= 0)
        {
            corner.Link(null);
            UpdateTowrds(Towards.Left);
            attributeCount = 0;
            return;
        }
        int packed = attributeCount - 1;
        int column = packed % RowFactor, row = packed / RowFactor;
        if (Lawn is not { } board || column >= board.columnNum || row >= board.rowNum)
        {
            corner.Link(null);
            attributeCount = 0;
            UpdateTowrds(Towards.Left);
            return;
        }
        if (board.gridSystem.GetGrid(column, row).Corner is { } node && node.Exists())
        {
            corner.Link(node);
            UpdateTowrds(Corner.GetDirection(corner, node));
        }
    }

    public override void Update()
    {
        base.Update();
        if (Active && r != null)
        {
            r.color = corner?.next.Exists() == true ? new Color(0f, 1f, 0f, 1f) : new Color(1f, 1f, 1f, 1f);
        }
        if (BoardRules.Of(Lawn).Questions.VectorPlantsTurnImitaters && !_replaced)
        {
            _replaced = true;
            int column = thePlantColumn, row = thePlantRow;
            Die(DieReason.Default);
            Lawn.PlantFactory?.SetPlant(column, row, PlantType.Imitater, isFreeSet: true, withEffect: true);
        }
    }

    /// <summary>Its node goes with it; links to it then lead nowhere.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        corner?.Die();
        corner = null;
    }
}
