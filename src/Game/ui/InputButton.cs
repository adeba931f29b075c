namespace Lawnguard;

/// <summary>
/// An on-screen key: held down it counts as the key held (<see cref="Lawnf.GetKey"/>), clicked it counts as one
/// press of the key (<see cref="Lawnf.GetKeyDown"/>).
/// </summary>
public class InputButton : UIButton
{
    public KeyCode keyCode;
    bool _held;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        GameAPP.keyCode2.Add(keyCode);
        _held = true;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        Release();
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        GameAPP.keyCode = keyCode;
    }

    /// <summary>A key let go when its button goes away must not stay held.</summary>
    public override void OnDisable()
    {
        base.OnDisable();
        Release();
    }

    void Release()
    {
        if (_held)
        {
            GameAPP.keyCode2.Remove(keyCode);
            _held = false;
        }
    }
}
