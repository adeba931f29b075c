namespace Lawnguard;

/// <summary>
/// The editor's event page: the record's event graph in the node editor, built the first time the editor loads the
/// record and read again at every later load; an export takes what the editor holds.
/// </summary>
public sealed class CustomMenuPage_events : CustomMenu_page
{
    CustomMenuPage_event? _graph;

    /// <summary>The node editor on this page, once built.</summary>
    public CustomMenuPage_event? Graph => _graph;

    public override void LoadOriginalSettings()
    {
        if (_graph == null)
        {
            _graph = CustomMenuPage_event.Open(transform, () => LevelData);
            return;
        }
        _graph.LoadOriginalSettings();
    }

    public override void OnExport() => _graph?.OnExport();
}
