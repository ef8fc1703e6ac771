/// <summary>
/// Shape of an Observer listener; data is null when the notifier sends none.
/// </summary>
public delegate void CallBackObserver(object? data);
