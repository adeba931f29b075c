using System.Reflection;

namespace Lawnguard.Tests.Harness;

public partial class GameWorld
{
    static readonly PropertyInfo s_below = typeof(BoardRules).GetProperty("Below", BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// The stack of rules the running board asks, from the top (asked first) down to the level's flags, by class name.
    /// </summary>
    public List<string> RulesStack()
    {
        var names = new List<string>();
        for (var rules = (BoardRules?)Board.rules; rules != null; rules = (BoardRules?)s_below.GetValue(rules))
        {
            names.Add(rules.GetType().Name);
        }
        return names;
    }
}
