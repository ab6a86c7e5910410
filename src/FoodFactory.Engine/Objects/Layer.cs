namespace FoodFactory.Engine.Objects;

/// <summary>
/// Where an object is drawn: in the world through the main camera, or on the overlay in front of
/// it through a fixed view (half-height 5, centred on 0, 0), unaffected by camera pans and zoom.
/// The overlay takes the pointer first. Ad placeholders and other screen furniture live there.
/// </summary>
public enum Layer { World, Overlay }
