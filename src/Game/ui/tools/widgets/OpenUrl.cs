namespace Lawnguard;

/// <summary>
/// A link button: released, it opens one of its two web addresses a frame later. Only absolute http and https
/// addresses are opened, and the host hands the address to the platform's opener as a single argument.
/// </summary>
public class OpenUrl : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>The two addresses are settings of the build; empty means the build has no such page.</summary>
    public static string HomeUrl = "", SecondUrl = "";

    public string url, url2;
    public int type;

    public OpenUrl()
    {
        url = HomeUrl;
        url2 = SecondUrl;
    }

    bool _pressed;

    // A release counts only after a press on the button itself.
    public void OnPointerDown(PointerEventData eventData) => _pressed = true;

    public void OnPointerUp(PointerEventData eventData)
    {
        if (_pressed)
        {
            _pressed = false;
            StartCoroutine(OpenNextFrame());
        }
    }

    System.Collections.IEnumerator OpenNextFrame()
    {
        yield return null;
        Open(type != 0 ? url2 : url);
    }

    /// <summary>Opens the address when it is an absolute http or https one; anything else is refused with a warning.</summary>
    public static bool Open(string address)
    {
        if (!IsWebAddress(address))
        {
            Debug.LogWarning($"[OpenUrl] 不是网址，不打开：{address}");
            return false;
        }
        Application.OpenURL(address);
        return true;
    }

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
        && !string.IsNullOrEmpty(uri.Host);
}
