namespace FoodFactory.Engine.Services;

public enum LogLevel { Info, Warning, Error }
