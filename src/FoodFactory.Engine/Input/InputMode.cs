namespace FoodFactory.Engine.Input;

/// <summary>How the child plays: pointer, keys and pad together, or one switch that acts on what the highlight steps to by itself.</summary>
public enum InputMode { Standard, OneSwitch }
