/*
 * Lets the player pick the level's scene: a press recolours the labels, records this button as the
 * maker's current one and writes sceneType into its working record, which SaveData later stores.
 */
namespace Lawnguard;

/// <summary>A scene of the level maker's scene view: pressed, it becomes the level's scene.</summary>
public class ExploreMakeSceneButton : UIButton
{
    public static readonly Color Picked = new(1, 235f / 255f, 4f / 255f, 1), Unpicked = new(0, 1, 0, 1);

    public SceneType sceneType;
    public UIText? sceneText;
    public ExploreMakeMenu? menu;

    public override void Start()
    {
        base.Start();
        menu ??= GetComponentInParent<ExploreMakeMenu>();
        if (sceneText != null)
        {
            sceneText.text = MapData_cs.GetSceneName(sceneType);
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (menu == null)
        {
            return;
        }
        // The old label is reset before the new one is coloured, so pressing the picked button
        // again leaves it picked.
        if (menu.currentSelectScene?.sceneText is { } old)
        {
            old.color = Unpicked;
        }
        menu.currentSelectScene = this;
        if (sceneText != null)
        {
            sceneText.color = Picked;
        }
        // The working record exists only once the maker's Start has run.
        if (menu.levelData != null)
        {
            menu.levelData.sceneType = sceneType;
        }
    }
}
