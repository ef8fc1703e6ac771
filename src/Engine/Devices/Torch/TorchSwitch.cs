namespace Engine.Devices;

/// <summary>One switch of a torch: on or off, at the engine's real time in seconds.</summary>
public readonly record struct TorchSwitch(bool On, double Time);
