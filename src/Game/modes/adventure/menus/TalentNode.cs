namespace Lawnguard;

/// <summary>
/// One node of the talent tree: its talent, parent and children, its record of the talent data. A left click
/// buys it with stars when its parent is owned and its level won; a right click refunds it with its whole
/// subtree (on the root it buys instead); hovering shows the description and the price.
/// </summary>
public class TalentNode : Behaviour, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public const string AlreadyOwned = "您已获取该奖励";

    const int RefusalSound = 26, SuccessSound = 125;

    public int id;
    public TalentNode? requireTalents;
    public readonly List<TalentNode> childTalents = new();
    public int layer;
    public TalentData? data;
    public UIText nametextMesh = null!;
    public UIImage icon = null!, _lock = null!;
    public GameObject trophy = null!;
    public bool locked;

    /// <summary>Raised after every change of the owned talents, so the menu can refresh its star count.</summary>
    public Action? onChanged;

    public TalentType TalentType => (TalentType)id;

    static AdvantureData Record => AdvantureConfig.data;

    /// <summary>Binds the record and shows the caption and icon.</summary>
    public void Load(TalentData record)
    {
        data = record;
        nametextMesh.text = record.name;
        ChangeCardSprite(record.icon);
    }

    public void Init()
    {
        if (data != null)
        {
            nametextMesh.text = data.name;
        }
        CheckLock();
        trophy.SetActive(Record.talents.Contains(TalentType));
    }

    /// <summary>Locked when the parent is not owned or the needed level not won.</summary>
    public void CheckLock()
    {
        bool parentMissing = requireTalents != null && !Record.talents.Contains(requireTalents.TalentType);
        bool levelMissing = data != null && data.needLevel != AdvantureLevel.Default && !Record.levelCompleted.Contains(data.needLevel);
        if (parentMissing || levelMissing)
        {
            Lock();
            return;
        }
        icon.gameObject.SetActive(true);
        _lock.gameObject.SetActive(false);
        locked = false;
    }

    public void Lock()
    {
        _lock.gameObject.SetActive(true);
        icon.gameObject.SetActive(false);
        locked = true;
    }

    public void ChangeCardSprite(PlantType plantType)
    {
        if (CardPicture.Of(plantType) is { } sprite)
        {
            icon.sprite = sprite;
            icon.color = Color.white;
        }
    }

    public void OnPointerClick(PointerEventData eventData) => Press(eventData.button == PointerEventData.InputButton.Right);

    /// <summary>A press of the node: a refund with the right button (except on the root), else a purchase.</summary>
    public void Press(bool right)
    {
        if (locked)
        {
            Services.App.PlaySound(RefusalSound, 0.5f, 1f);
            return;
        }
        if (right && TalentType != TalentType.梦的开始)
        {
            foreach (var node in GetAllChildNodes())
            {
                Record.RemoveTalent(node.TalentType);
                node.Lock();
                node.trophy.SetActive(false);
            }
            Record.RemoveTalent(TalentType);
            trophy.SetActive(false);
            CheckLock();
            onChanged?.Invoke();
            return;
        }
        if (Record.talents.Contains(TalentType))
        {
            Services.App.PlaySound(RefusalSound, 0.5f, 1f);
            InGameText.OnScreen.ShowText(AlreadyOwned, 3f, false);
            return;
        }
        if (Record.RestStar < (data?.cost ?? 0))
        {
            Services.App.PlaySound(RefusalSound, 0.5f, 1f);
            return;
        }
        Record.GetTalent(TalentType);
        trophy.SetActive(true);
        Services.App.PlaySound(SuccessSound, 0.5f, 1f);
        onChanged?.Invoke();
        foreach (var child in childTalents)
        {
            child.CheckLock();
        }
    }

    /// <summary>Every node below this one (not itself), children before their own children are walked.</summary>
    public List<TalentNode> GetAllChildNodes()
    {
        var result = new List<TalentNode>();
        var stack = new Stack<TalentNode>(childTalents);
        while (stack.Count > 0)
        {
            var node = stack.Pop();
            result.Add(node);
            foreach (var child in node.childTalents)
            {
                stack.Push(child);
            }
        }
        return result;
    }

    /// <summary>The hover text: the description and, for a priced talent not owned, the price and the level needed.</summary>
    public string HoverText()
    {
        if (data == null)
        {
            return "";
        }
        string text = data.description;
        if (data.cost == 0 || Record.talents.Contains(TalentType))
        {
            return text;
        }
        if (Record.RestStar < data.cost || locked)
        {
            text += string.Format("\n<color=red>价格：{0}</color>", data.cost);
            if (data.needLevel != AdvantureLevel.Default && !Record.levelCompleted.Contains(data.needLevel))
            {
                text += string.Format("\n<color=red>需要完成前置关卡：{0}</color>", data.needLevel);
            }
            return text;
        }
        return text + string.Format("\n<color=green>价格：{0}</color>", data.cost);
    }

    public void OnPointerEnter(PointerEventData eventData) => InGameText.OnScreen.ShowText(HoverText(), 300f, false);

    public void OnPointerExit(PointerEventData eventData) => InGameText.OnScreen.TimeOver();

    public override void OnDestroy() => InGameText.OnScreen.TimeOver();
}
