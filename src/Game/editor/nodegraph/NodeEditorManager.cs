/*
 * Shows and hides the node editor panel on a key press and passes the level's event graph to the
 * editor. The first Update finds or adds the RuntimeEventNodeEditor, hides the panel and loads
 * level data that is already set; later data goes in through SetLevelData.
 */
namespace Lawnguard;

/// <summary>A stand-alone host of the node editor: a key shows and hides the panel; a host binds the level record.</summary>
public class NodeEditorManager : Behaviour
{
    public GameObject? editorPanel;
    public KeyCode toggleKey = KeyCode.F12;
    public SerializedLevelData? levelData;
    public RuntimeEventNodeEditor? editor;
    public bool isVisible;
    bool _started;

    public override void Update()
    {
        if (!_started)
        {
            _started = true;
            if (editorPanel != null)
            {
                editor = editorPanel.GetComponent<RuntimeEventNodeEditor>() ?? editorPanel.AddComponent<RuntimeEventNodeEditor>();
                editorPanel.SetActive(false);
                if (levelData?.eventNodeGraph is { } graph)
                {
                    editor.Initialize(graph);
                }
            }
        }
        if (Input.GetKeyDown(toggleKey))
        {
            ToggleEditor();
        }
    }

    public void ToggleEditor()
    {
        isVisible = !isVisible;
        editorPanel?.SetActive(isVisible);
        EventNodeDebug.Log("节点编辑器: " + (isVisible ? "显示" : "隐藏"));
    }

    public void SetLevelData(SerializedLevelData? data)
    {
        // Data given before the first Update is only stored here, because editor is still null;
        // that Update then loads it.
        levelData = data;
        if (data != null && editor != null && data.eventNodeGraph != null)
        {
            editor.Initialize(data.eventNodeGraph);
        }
    }

    public void SaveToLevelData()
    {
        if (levelData != null && editor != null)
        {
            // Stores the reference, not a copy, so later edits to the same graph also show in the
            // level record.
            levelData.eventNodeGraph = editor.graph!;
            EventNodeDebug.Log("节点图已保存到关卡数据");
        }
    }
}
