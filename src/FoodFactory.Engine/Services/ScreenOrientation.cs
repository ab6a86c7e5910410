namespace FoodFactory.Engine.Services;

public enum ScreenOrientation { Unknown, Portrait, LandscapeLeft, LandscapeRight }
