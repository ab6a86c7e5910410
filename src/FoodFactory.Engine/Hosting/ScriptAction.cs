namespace FoodFactory.Engine.Hosting;

public enum ScriptAction { Wait, At, Tap, DragToObject, DragToPoint, Back, WaitForLog, WaitForScene, LoadScene, Screenshot, Mark, Expect, Key, WaitForHighlight, OneSwitch }
