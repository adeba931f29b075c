/*
 * Builds the settings widgets that sit in the lower area of a node and connects each to the node
 * it edits. CreateValueEditUI clears that area, picks an editor by the node's class and returns a
 * row count, which Initialize hands on to UpdateDisplay to size the body. The editors share one
 * pattern: read the current value, show it without raising a change event, then attach a listener
 * that writes the node. Typed nodes are written directly, while others go through GetField and
 * SetField by field name. Kind buttons write later, from an almanac callback, and the key button
 * from a coroutine guarded by KeyWait.
 */
using System.Collections;
using System.Globalization;
using System.Threading;
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard;

/// <summary>The settings editors of the node widget: one per node class that has settings, each writing the node at once.</summary>
public partial class RuntimeNodeUI
{
    public const string KeyPrompt = "请按下想要设置的键";
    /// <summary>
    /// Shown on the key button while the node's targetKey is KeyCode.None.
    /// </summary>
    public const string NoKeyCaption = "请设置按键";
    /// <summary>
    /// The order is part of the data: the option at index i stands for buffType i + 1, so
    /// reordering changes what a choice stores.
    /// </summary>
    public static readonly string[] TravelEntryOptions = { "基础词条", "强究词条", "僵尸词条" };
    /// <summary>
    /// The option's index is stored unchanged as the number of the operation field, so the order
    /// must match that field's values.
    /// </summary>
    public static readonly string[] ListOperationOptions = { "设置列表", "添加元素", "删除元素" };

    /// <summary>Builds the settings editors of the node's class; the result is their number of rows.</summary>
    public int CreateValueEditUI(EventNodeBase? node)
    {
        if (valueEditContainer != null)
        {
            ClearChildren(valueEditContainer);
        }
        // Dropped together with the old widgets, so that IsPointerOverInputField does not test a
        // field of the previous node. Only the int, string and float editors set it again.
        valueInputField = null;
        if (node == null || valueEditContainer == null)
        {
            return 0;
        }
        // These patterns also accept subclasses, unlike the name switch below, which needs the
        // exact class name.
        switch (node)
        {
            case IntValueNode:
                CreateIntInputField(valueEditContainer, node);
                return 1;
            case StringValueNode:
                CreateStringInputField(valueEditContainer, node);
                return 1;
            case FloatValueNode:
                CreateFloatInputField(valueEditContainer, node);
                return 1;
            case BoolValueNode:
                CreateBoolToggle(valueEditContainer, node);
                return 1;
        }
        // The row count must match what the editor lays out: GetTravelEntryNode stacks a dropdown
        // and a number field and so takes 2, while PlantTypeListStorageNode uses the same method
        // but gets just one dropdown.
        switch (node.GetType().Name)
        {
            case "GetTravelEntryNode":
                CreateTravelEntryEditUI(valueEditContainer, node);
                return 2;
            case "PlantTypeValueNode":
                CreatePlantTypeValueEditorUI(valueEditContainer, node);
                return 1;
            case "SinglePlantTypeListNode":
                CreatePlantTypeListEditorUI(valueEditContainer, node);
                return 1;
            case "ZombieTypeValueNode":
                CreateZombieTypeValueEditorUI(valueEditContainer, node);
                return 1;
            case "PlantTypeListStorageNode":
                CreateTravelEntryEditUI(valueEditContainer, node);
                return 1;
        }
        if (node is OnKeyPressNode)
        {
            CreateKeyEditorUI(valueEditContainer, node);
            return 1;
        }
        return 0;
    }

    /// <summary>
    /// Gives null when the template is unset or carries no InputField, and callers then attach
    /// nothing. The text goes in without notification, so filling the field does not count as an
    /// edit.
    /// </summary>
    InputField? MakeInputField(RectTransform container, string text, InputField.ContentType contentType)
    {
        if (inputFieldPrefab == null)
        {
            return null;
        }
        var field = Instantiate(inputFieldPrefab, container.transform).GetComponent<InputField>();
        if (field == null)
        {
            return null;
        }
        field.contentType = contentType;
        field.SetTextWithoutNotify(text);
        EnsureInputFieldReceivesEvents(field);
        return field;
    }

    /// <summary>
    /// Text that does not parse leaves the node at its last good value. Typing -12 into an empty
    /// field first gives "-", which is ignored, then writes -1 and finally -12.
    /// </summary>
    public void CreateIntInputField(RectTransform container, EventNodeBase node)
    {
        if (node is not IntValueNode n || MakeInputField(container, n.value.ToString(CultureInfo.InvariantCulture), InputField.ContentType.IntegerNumber) is not { } field)
        {
            return;
        }
        valueInputField = field;
        field.onValueChanged.AddListener(text =>
        {
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v))
            {
                n.value = v;
                EventNodeDebug.Log($"[RuntimeNodeUI] 更新IntValue: {v}");
            }
        });
    }

    /// <summary>
    /// Any text is accepted, the empty one included, so clearing the field stores an empty string.
    /// A null value is shown as empty but stays null in the node until the first edit.
    /// </summary>
    public void CreateStringInputField(RectTransform container, EventNodeBase node)
    {
        if (node is not StringValueNode n || MakeInputField(container, n.value ?? "", InputField.ContentType.Standard) is not { } field)
        {
            return;
        }
        // Lets Enter insert a line break instead of ending the edit.
        field.lineType = InputField.LineType.MultiLineNewline;
        valueInputField = field;
        field.onValueChanged.AddListener(text =>
        {
            n.value = text;
            EventNodeDebug.Log("[RuntimeNodeUI] 更新StringValue: " + text);
        });
    }

    /// <summary>
    /// Shown and parsed with the invariant culture, so the decimal sign is a point on every system:
    /// "1.5" is stored as 1.5, while "1,5" fails to parse and leaves the node unchanged.
    /// </summary>
    public void CreateFloatInputField(RectTransform container, EventNodeBase node)
    {
        if (node is not FloatValueNode n || MakeInputField(container, n.value.ToString(CultureInfo.InvariantCulture), InputField.ContentType.DecimalNumber) is not { } field)
        {
            return;
        }
        valueInputField = field;
        field.onValueChanged.AddListener(text =>
        {
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float v))
            {
                n.value = v;
                EventNodeDebug.Log($"[RuntimeNodeUI] 更新FloatValue: {v.ToString(CultureInfo.InvariantCulture)}");
            }
        });
    }

    public void CreateBoolToggle(RectTransform container, EventNodeBase node)
    {
        if (node is not BoolValueNode n)
        {
            return;
        }
        if (togglePrefab == null)
        {
            EventNodeDebug.LogWarning("[RuntimeNodeUI] 未设置Toggle预制体，无法创建布尔值编辑器");
            return;
        }
        var go = Instantiate(togglePrefab, container.transform);
        var toggle = go.GetComponent<Toggle>();
        // A template without a Toggle still yields a working editor, because the component is
        // added here; a missing template, by contrast, ends the method above.
        if (toggle == null)
        {
            EventNodeDebug.LogWarning("[RuntimeNodeUI] Toggle预制体缺少Toggle组件，自动添加");
            toggle = go.AddComponent<Toggle>();
        }
        EnsureToggleReceivesEvents(toggle);
        // Set silently and before the listener is attached, so that showing the stored value does
        // not write it back.
        toggle.SetIsOnWithoutNotify(n.value);
        toggle.onValueChanged.AddListener(on =>
        {
            n.value = on;
            EventNodeDebug.Log($"[RuntimeNodeUI] 更新BoolValue: {(on ? "True" : "False")}");
        });
    }

    /// <summary>
    /// Options must not be empty, since Math.Clamp throws when its upper bound falls below the
    /// lower.
    /// </summary>
    Dropdown? MakeDropdown(RectTransform container, string[] options, int start)
    {
        if (dropdownPrefab == null)
        {
            EventNodeDebug.LogWarning("[RuntimeNodeUI] 未设置Dropdown预制体，无法创建词条类型选择器");
            return null;
        }
        var dropdown = Instantiate(dropdownPrefab, container.transform).GetComponent<Dropdown>();
        if (dropdown == null)
        {
            return null;
        }
        dropdown.ClearOptions();
        dropdown.AddOptions(new List<string>(options));
        // Clamping affects the display alone: a stored number outside the list shows the nearest
        // option, and the node keeps its number until the user picks another.
        dropdown.SetValueWithoutNotify(Math.Clamp(start, 0, options.Length - 1));
        return dropdown;
    }

    /// <summary>The dropdown editors: the entry kind and number of a travel-entry query, or the operation of a list store.</summary>
    public void CreateTravelEntryEditUI(RectTransform container, EventNodeBase node)
    {
        if (node.GetType().Name == "PlantTypeListStorageNode")
        {
            // A missing or null field counts as 0, the first option. Convert also accepts a boxed
            // enum, so the field may be an enum or a plain number.
            int op = Convert.ToInt32(GetField(node, "operation") ?? 0, CultureInfo.InvariantCulture);
            MakeDropdown(container, ListOperationOptions, op)?.onValueChanged.AddListener(i =>
            {
                SetField(node, "operation", i);
                EventNodeDebug.Log("[RuntimeNodeUI] 操作类型更改为: " + GetField(node, "operation"));
            });
            return;
        }
        // buffType counts from 1 and the dropdown from 0, hence the shift both ways: a stored 1
        // selects index 0, and picking index 2 stores 3. A missing field is read as 1.
        int buff = Convert.ToInt32(GetField(node, "buffType") ?? 1, CultureInfo.InvariantCulture);
        MakeDropdown(container, TravelEntryOptions, buff - 1)?.onValueChanged.AddListener(i =>
        {
            SetField(node, "buffType", i + 1);
            EventNodeDebug.Log("[RuntimeNodeUI] 词条类型更改为: " + (BuffType)(i + 1));
        });
        int index = Convert.ToInt32(GetField(node, "entryIndex") ?? 0, CultureInfo.InvariantCulture);
        // Built even if the dropdown could not be made, since the two editors do not depend on
        // each other.
        if (MakeInputField(container, index.ToString(CultureInfo.InvariantCulture), InputField.ContentType.IntegerNumber) is not { } field)
        {
            return;
        }
        var rt = field.rectTransform;
        // Moves the number field one row (40 units) below the dropdown, into the second of the two
        // rows reported for this node.
        rt.anchoredPosition -= new Vector2(0, RowHeight);
        field.onValueChanged.AddListener(text =>
        {
            if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v))
            {
                SetField(node, "entryIndex", v);
                EventNodeDebug.Log($"[RuntimeNodeUI] 词条编号更改为: {v}");
            }
        });
    }

    /// <summary>
    /// Gives null without a template or a Button component. A button lacking a text child is still
    /// returned, just without a caption.
    /// </summary>
    Button? MakeButton(RectTransform container, string caption)
    {
        if (buttonPrefab == null)
        {
            return null;
        }
        var button = Instantiate(buttonPrefab, container.transform).GetComponent<Button>();
        if (button?.GetComponentInChildren<UIText>() is { } label)
        {
            label.text = caption;
        }
        return button;
    }

    /// <summary>
    /// Called from callbacks that may run long after the click, when the node's widget can already
    /// be gone, so the button is checked first.
    /// </summary>
    static void SetCaption(Button button, string caption)
    {
        if (button.Exists() && button.GetComponentInChildren<UIText>() is { } label)
        {
            label.text = caption;
        }
    }

    public void CreatePlantTypeValueEditorUI(RectTransform container, EventNodeBase node) => PlantKindButton(container, node, "value");

    public void CreatePlantTypeListEditorUI(RectTransform container, EventNodeBase node) => PlantKindButton(container, node, "plantType");

    /// <summary>
    /// Serves both plant editors, which differ only in the field they name. A value that is not a
    /// PlantType, including a missing field, is shown as PlantType.Nothing without being written to
    /// the node.
    /// </summary>
    void PlantKindButton(RectTransform container, EventNodeBase node, string field)
    {
        var kind = GetField(node, field) is PlantType p ? p : PlantType.Nothing;
        if (MakeButton(container, Lawnf.GetName(kind)) is not { } button)
        {
            return;
        }
        button.onClick.AddListener(() =>
        {
            // If the push does not yield an AlmanacPlantMenu, the click has no effect.
            if (GameAPP.UIManager?.Push(UIType.AlmanacPlantMenu, GameAPP.canvasUp, false) is AlmanacPlantMenu almanac)
            {
                almanac.onClickPlantCard += chosen =>
                {
                    SetCaption(button, Lawnf.GetName(chosen));
                    // Passed as a number because SetField turns it into the field's own enum type.
                    SetField(node, field, (int)chosen);
                    EventNodeDebug.Log("[RuntimeNodeUI] 植物类型更改为: " + Lawnf.GetName(chosen));
                    almanac.PopMenu();
                };
            }
        });
    }

    /// <summary>
    /// Works as PlantKindButton does, but on the zombie almanac and the fixed field "value";
    /// anything that is not a ZombieType shows as ZombieType.Nothing.
    /// </summary>
    public void CreateZombieTypeValueEditorUI(RectTransform container, EventNodeBase node)
    {
        var kind = GetField(node, "value") is ZombieType z ? z : ZombieType.Nothing;
        if (MakeButton(container, Lawnf.GetName(kind)) is not { } button)
        {
            return;
        }
        button.onClick.AddListener(() =>
        {
            if (GameAPP.UIManager?.Push(UIType.AlmanacZombieMenu, GameAPP.canvasUp, false) is AlmanacZombieMenu almanac)
            {
                // The node changes only when a card is clicked; leaving the almanac without a
                // choice keeps the old kind.
                almanac.onClickZombieCard += chosen =>
                {
                    SetCaption(button, Lawnf.GetName(chosen));
                    SetField(node, "value", (int)chosen);
                    EventNodeDebug.Log("[RuntimeNodeUI] 僵尸类型更改为: " + Lawnf.GetName(chosen));
                    almanac.PopMenu();
                };
            }
        });
    }

    public void CreateKeyEditorUI(RectTransform container, EventNodeBase node)
    {
        if (node is not OnKeyPressNode n || MakeButton(container, n.targetKey == KeyCode.None ? NoKeyCaption : n.targetKey.ToString()) is not { } button)
        {
            return;
        }
        // Lives on the button's own object, so destroying the button cancels a wait that is still
        // running.
        var wait = button.gameObject.AddComponent<KeyWait>();
        button.onClick.AddListener(() =>
        {
            // One wait per button: further clicks are ignored until a key arrives, otherwise
            // several coroutines would compete for the same press.
            if (wait.locked)
            {
                return;
            }
            InGameText.OnScreen.ShowText(KeyPrompt, 3, false);
            // Set before the coroutine starts, because the callback clears it; locking afterwards
            // could undo that release if the first step already finds a key, leaving the button
            // stuck.
            wait.locked = true;
            // The wait runs on the editor, which outlives this widget, so a wait cut short by the widget's end is told.
            ((Behaviour?)Editor ?? this).StartCoroutine(WaitSettingKey(wait.token, key =>
            {
                SetCaption(button, key.ToString());
                n.targetKey = key;
                wait.locked = false;
                EventNodeDebug.Log("设置按键为" + key);
            }));
        });
    }

    /// <summary>The lock of one key button and the token that ends its wait when the button goes.</summary>
    public sealed class KeyWait : Behaviour
    {
        readonly CancellationTokenSource _source = new();
        /// <summary>
        /// True from the click until a key is chosen. Cancellation does not reset it, as the button
        /// is being destroyed by then.
        /// </summary>
        public bool locked;

        public CancellationToken token => _source.Token;

        public override void OnDestroy() => _source.Cancel();
    }

    /// <summary>Waits, frame by frame, for the first key of the scanned key list pressed in a frame.</summary>
    public IEnumerator WaitSettingKey(CancellationToken token, Action<KeyCode> done)
    {
        // Fills the shared list once, on first need; a list already filled is used as it is.
        // Distinct drops the repeats that arise when several enum names share one value.
        if (CheatKey.keyCodes.Length == 0)
        {
            CheatKey.keyCodes = Enum.GetValues<KeyCode>().Where(k => (int)k < 330).Distinct().ToArray();
        }
        while (true)
        {
            // Checked ahead of the keys, so a press in the frame after the button went is not
            // written to the node; done is not called on this path.
            if (token.IsCancellationRequested)
            {
                EventNodeDebug.Log("按键输入正常取消");
                yield break;
            }
            // When several keys go down in the same frame, the one earliest in the list wins.
            foreach (var key in CheatKey.keyCodes)
            {
                if (Input.GetKeyDown(key))
                {
                    done(key);
                    yield break;
                }
            }
            yield return null;
        }
    }

    /// <summary>
    /// Leaves the background graphic as the one pointer target, so the text and placeholder drawn
    /// over it do not catch the clicks meant for the field.
    /// </summary>
    public static void EnsureInputFieldReceivesEvents(InputField field)
    {
        if (field.targetGraphic != null)
        {
            field.targetGraphic.raycastTarget = true;
        }
        if (field.textComponent != null)
        {
            field.textComponent.raycastTarget = false;
        }
        if (field.placeholder != null)
        {
            field.placeholder.raycastTarget = false;
        }
    }

    /// <summary>
    /// Same arrangement as for input fields: the background takes the click and the check mark lets
    /// it through.
    /// </summary>
    public static void EnsureToggleReceivesEvents(Toggle toggle)
    {
        if (toggle.targetGraphic != null)
        {
            toggle.targetGraphic.raycastTarget = true;
        }
        if (toggle.graphic != null)
        {
            toggle.graphic.raycastTarget = false;
        }
    }
}
