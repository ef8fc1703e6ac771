namespace Engine.Devices;

/// <summary>One camera as the device list reports it: its name (what a live texture is opened by) and which way it faces.</summary>
public readonly record struct WebCamDevice(string Name, bool IsFrontFacing);
