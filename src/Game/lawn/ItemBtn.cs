namespace Lawnguard;

/// <summary>The HUD's gold-bean button: puts a bean on the pointer, by click or by its key.</summary>
public partial class ItemBtn : Behaviour
{
    public enum Type
    {
        Bean = 0,
    }

    public Type type;

    /// <summary>A bean on the pointer; none when there is no money bank or board.</summary>
    public GameObject? Clicked()
    {
        var board = LawnBoards.LevelOnShow;
        if (!Money.Instance.Exists() || board == null
            || GameAPP.itemPrefab.Length <= (int)ItemType.Bean || GameAPP.itemPrefab[(int)ItemType.Bean] is not { } template)
        {
            return null;
        }
        var bean = Instantiate(template, board.transform);
        bean.name = "bean";
        if (Mouse.Instance != null)
        {
            Mouse.Instance.mouseItemType = MouseItemType.Bean;
        }
        return bean;
    }

    public override void Update()
    {
        var mouse = Mouse.Instance;
        if (Input.GetKeyDown(KeyCodeManager.UseGoldBean) && Services.App.Status == GameStatus.InGame
            && mouse != null && !mouse.theItemOnMouse.Exists() && LawnBoards.LevelOnShow is { Purse.theMoney: > 999 })
        {
            mouse.theItemOnMouse = Clicked();
        }
    }
}
