using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Assets;

/// <summary>
/// The goods the supermarket sells, as its shelves hold them (top shelf first, left to right) and
/// as the checkout knows them by name: the child buys every one, and at the checkout eight of them
/// (what the factory bakes with) come along the belt to be scanned while the trolley already
/// holds the rest.
/// </summary>
internal static class Groceries
{
    public static readonly (string Name, Picture Picture)[] Sold =
    [
        ("Flour", GroceryArt.Flour), ("Sugar", GroceryArt.Sugar), ("Honey", GroceryArt.Honey), ("Chocolate", GroceryArt.Chocolate),
        ("Milk", GroceryArt.Milk), ("Butter", GroceryArt.Butter), ("Eggs", GroceryArt.Eggs), ("Cheese", GroceryArt.Cheese),
        ("Apples", GroceryArt.Apples), ("Tomatoes", GroceryArt.Tomatoes), ("Strawberries", GroceryArt.Strawberries),
    ];

    /// <summary>The picture of the good of that name; fails for a name the shop does not sell.</summary>
    public static Picture PictureOf(string name)
    {
        foreach ((string n, Picture p) in Sold)
            if (n == name) return p;
        throw new ArgumentException($"the shop sells no \"{name}\"", nameof(name));
    }
}
