namespace Lawnguard;

/// <summary>A title-screen button: it bleeps when the pointer comes over it and gives the cursor back after its click.</summary>
public class UIButton_mainMenu : UIButton
{
    public override void OnPointerEnter(PointerEventData eventData)
    {
        base.OnPointerEnter(eventData);
        Services.App.PlaySound(SoundType.Bleep, 0.5f, 1f);
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        CursorChange.SetDefaultCursor();
    }
}
