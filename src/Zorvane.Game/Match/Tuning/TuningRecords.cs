namespace Halvorn.Zorvane.Match.Tuning;

// The balance table of the backend's game manager, read by member name. Kept out of the shared namespaces: the match has a
// weapon behaviour and boosts of these names.

public sealed class RootObject
{
    public CheatChecker cheat_checker = new();
    public List<FieldItem> field_items = [];
}

public sealed class CheatChecker
{
    public List<Weapon> weapons = [];
    public List<Health> health = [];
    public List<Speed> speed = [];
    public List<Armor> armor = [];
    public List<Shrink> shrink = [];
}

public sealed class Weapon
{
    public int item_value;
}

public sealed class Health
{
    public int item_value;
}

public sealed class Speed
{
    public int item_value;
}

public sealed class Armor
{
    public int item_value;
}

public sealed class Shrink
{
    public int item_value;
}

public sealed class FieldItem
{
    public int item_value;
}
