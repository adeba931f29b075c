/*
 * Registers builder functions with Resources under the paths that tree nodes, the map editor, the
 * screen transition and the menu builder name. Each builder assembles its object in code and
 * returns the root. Register has to run before those paths are loaded: TreeNode.AddNode,
 * Transition.Set and ModularizationUI's Create give back null when no template is found.
 */
namespace Lawnguard;

/// <summary>The plain templates of the authoring tools and of the screen transition.</summary>
public static class ToolTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(TreeNode.TemplatePath, static () =>
        {
            var node = new GameObject("Node");
            node.AddComponent<SpriteRenderer>().sprite = MenuLook.Button;
            // TreeNode.AddNode looks for this component on the instance and adds one only if it is
            // missing.
            node.AddComponent<TreeNode>();
            return node;
        });
        Resources.RegisterTemplate(MapEditor.BlockPath, static () =>
        {
            var block = new GameObject("BlockDark");
            var renderer = block.AddComponent<SpriteRenderer>();
            renderer.sprite = MenuLook.Panel;
            renderer.drawMode = SpriteDrawMode.Sliced;
            renderer.size = new Vector2(1.35f, 1.6f);
            renderer.color = new Color(0, 0, 0, 0.25f);
            return block;
        });
        Resources.RegisterTemplate(Transition.TemplatePath, static () =>
        {
            var root = UIFactory.CreateRect("Transition", (Transform?)null);
            var canvas = root.gameObject.AddComponent<Canvas>();
            canvas.sortingLayerName = "UI";
            canvas.sortingOrder = 30000;
            // Starts fully transparent; Transition.Update then drives the alpha from 0 to 1 and
            // back.
            var cover = UIFactory.CreateImage("Cover", root, new Color(0, 0, 0, 0));
            UIFactory.Stretch(cover.rectTransform);
            // Without the cover assigned, Update would still run the centre step and destroy the
            // object, but nothing would fade.
            root.gameObject.AddComponent<Transition>().cover = cover;
            return root.gameObject;
        });
        // The name after Path must match the string ModularizationUI passes to Create.
        Resources.RegisterTemplate(ModularizationUI.Path + "MenuBackground", static () =>
        {
            var background = UIFactory.CreateImage("MenuBackground", null, MenuLook.Cream, MenuLook.Panel, new Vector2(1200, 800));
            background.type = UIImage.Type.Sliced;
            return background.gameObject;
        });
        Resources.RegisterTemplate(ModularizationUI.Path + "MenuUIButton", static () => Face("MenuUIButton", "按钮"));
        Resources.RegisterTemplate(ModularizationUI.Path + "MenuEnterGame", static () => Face("MenuEnterGame", "进入游戏"));
    }

    static GameObject Face(string name, string caption)
    {
        var face = UIFactory.CreateImage(name, null, Color.white, MenuLook.Button, new Vector2(300, 100));
        face.type = UIImage.Type.Sliced;
        face.gameObject.AddComponent<UIButton>();
        var text = UIFactory.CreateText("Text", face, caption, 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(280, 90));
        // The caption lies over the face, so it is kept out of raycasts and the pointer reaches
        // the button's own image.
        text.raycastTarget = false;
        return face.gameObject;
    }
}
