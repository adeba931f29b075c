namespace Lawnguard;

public enum QuestType
{
    Check = 0,
    Cost = 1,
}

public enum QuestTarget
{
    GetSun = 0,
    GetMoney = 1,
    KillZombie = 2,
    SetPlant = 3,
}

public enum QuestAward
{
    Sun = 0,
    Money = 1,
    PlantCard = 2,
    Plant = 3,
    AdvBuff = 4,
    UltiBuff = 5,
}

/// <summary>The quest tree as authored data; the game does not read it.</summary>
public class QuestManager : Behaviour
{
    public List<QuestNode> questNodes = new();
}

/// <summary>One quest of the tree, as data.</summary>
public class QuestNode : Behaviour
{
    public QuestNode? parent;
    public List<QuestNode> childs = new();
    public int id;
    public string questName = "", questDescription = "";
    public QuestType questType;
    public QuestTarget questTarget;
    public int target;
    public QuestAward questAward;
    public int award;
    public bool onTask, completed;

    /// <summary>No quest is ever checked off: the tree is not played.</summary>
    public bool Check() => false;

    /// <summary>A copy of this node's object at the scene root, for authoring the next quest.</summary>
    public GameObject AddQuest() => Instantiate(gameObject);
}
