namespace Lawnguard;

/// <summary>A scene button of the editor's scene strip; a click makes its scene the level's.</summary>
public class CustomButton_scene : TheButton
{
    public SceneType sceneType;
    public UIText? sceneText;
    public CustomMenu? menu;

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        (menu ?? CustomMenu.Instance)?.SetScene(this);
    }
}
