namespace FoodFactory.Engine.Hosting;

/// <summary>The keys a script (or a test) may press: the arrows, Tab, the act keys and the back key.</summary>
public enum ScriptKey { Left, Right, Up, Down, Tab, Space, Enter, Escape }
