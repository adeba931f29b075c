namespace Lawnguard;

/// <summary>A tree of node objects drawn as a diagram, walked breadth first from its head.</summary>
public class BaseTree : Behaviour
{
    public TreeNode? head;

    /// <summary>Runs the action on every node, breadth first, children in order.</summary>
    public void Traverse(Action<TreeNode>? action)
    {
        if (head == null)
        {
            return;
        }
        var queue = new Queue<TreeNode>();
        queue.Enqueue(head);
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            action?.Invoke(node);
            foreach (var child in node.childs)
            {
                queue.Enqueue(child);
            }
        }
    }

    public static void AddNode(TreeNode parent, TreeNode node)
    {
        parent.childs.Add(node);
        node.parent = parent;
    }
}

/// <summary>One node of a <see cref="BaseTree"/>: its parent and its children, laid out in a row one unit below it.</summary>
public class TreeNode : Behaviour
{
    public const string TemplatePath = "Tree/Node";

    public TreeNode? parent;
    public List<TreeNode> childs = new();

    /// <summary>A new child under the root's object, named as this node; all children are laid out again.</summary>
    public TreeNode? AddNode()
    {
        if (Resources.Load<ObjectTemplate>(TemplatePath) is not { } template)
        {
            return null;
        }
        var obj = Instantiate(template);
        var node = obj.GetComponent<TreeNode>() ?? obj.AddComponent<TreeNode>();
        node.parent = this;
        childs.Add(node);
        obj.name = gameObject.name;
        obj.transform.SetParent(GetHead().transform, true);
        LayOut();
        return node;
    }

    /// <summary>Child k of n stands at (x + k − (n − 1) / 2, y − 1, z) of this node.</summary>
    public void LayOut()
    {
        var p = transform.position;
        int n = childs.Count;
        for (int k = 0; k < n; k++)
        {
            childs[k].transform.position = new Vector3(p.X + k - (n - 1) * 0.5f, p.Y - 1, p.Z);
        }
    }

    public void Clear()
    {
        foreach (var child in childs)
        {
            Destroy(child.gameObject);
        }
        childs.Clear();
    }

    public TreeNode GetHead()
    {
        var node = this;
        while (node.parent != null)
        {
            node = node.parent;
        }
        return node;
    }
}
