namespace FoodFactory.Package;

/// <summary>A package could not be made; the message says why, for the builder.</summary>
internal sealed class PackagingException(string message) : Exception(message);
