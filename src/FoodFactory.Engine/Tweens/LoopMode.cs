namespace FoodFactory.Engine.Tweens;

public enum LoopMode { None, Loop, PingPong }
