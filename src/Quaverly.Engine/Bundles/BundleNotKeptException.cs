namespace Quaverly.Engine.Bundles;

/// <summary>A bundle arrived whole, but the device would not keep it: its disk is full, or the folder refuses it.</summary>
public sealed class BundleNotKeptException(string message, Exception cause) : IOException(message, cause);
