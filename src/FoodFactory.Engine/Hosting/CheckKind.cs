namespace FoodFactory.Engine.Hosting;

/// <summary>What an <c>expect</c> line of a play script looks at.</summary>
public enum CheckKind { Scene, At, Local, Visible, Invisible, Active, Inactive, Usable, Unusable, Text, Number, Log, Sound, NoErrors, Highlight }
