namespace FoodFactory.Engine.Hosting;

public enum ScriptAction { Wait, Tap, DragToObject, DragToPoint, Back, WaitForLog, WaitForScene, LoadScene, Screenshot }
