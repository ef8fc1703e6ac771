/*
 * Passes messages between objects by topic name: listeners register a delegate, and Notify calls
 * them one after another, in the order added, before it returns. The methods reach a topic's list
 * through CreateListObserverForTopic, which makes it on first use. The lists hold strong
 * references, so a listener must remove itself when it goes away.
 */
using Engine.Core;
using Tavrin.DesignPattern;

public class Observer : Singleton<Observer>
{
    public Dictionary<string, List<CallBackObserver>> dictObserver = new(StringComparer.Ordinal);

    public void AddObserver(string topicName, CallBackObserver callbackObserver)
    {
        ArgumentNullException.ThrowIfNull(callbackObserver);
        // Duplicates are kept: a delegate added twice is called twice per Notify.
        CreateListObserverForTopic(topicName).Add(callbackObserver);
    }

    // Delegate equality (same target, same method) lets a listener remove with a freshly made delegate.
    public void RemoveObserver(string topicName, CallBackObserver callbackObserver)
    {
        ArgumentNullException.ThrowIfNull(callbackObserver);
        // Takes out one matching entry at most; an unknown listener is ignored.
        CreateListObserverForTopic(topicName).Remove(callbackObserver);
    }

    public void Notify(string topicName, object? Data)
    {
        // foreach on purpose: a listener that changes this key's list mid-walk fails loudly to the notifier.
        foreach (var callback in CreateListObserverForTopic(topicName))
        {
            // The try covers the callback alone, so one failing listener does not stop the rest,
            // while the enumerator's own exception still escapes.
            try
            {
                callback(Data);
            }
            catch (Exception e)
            {
                Debug.LogError("Observer failed to notify: " + e);
            }
        }
    }

    public void Notify(string topicName)
    {
        foreach (var callback in CreateListObserverForTopic(topicName))
        {
            try
            {
                callback(null);
            }
            catch (Exception e)
            {
                Debug.LogError("Observer failed to notify: " + topicName + " " + e);
            }
        }
    }

    /// <summary>
    /// An unknown topic gets an empty list that stays in the dictionary, even when the caller only
    /// notifies or removes.
    /// </summary>
    internal List<CallBackObserver> CreateListObserverForTopic(string topicName)
    {
        ArgumentNullException.ThrowIfNull(topicName);
        if (!dictObserver.TryGetValue(topicName, out var list))
        {
            list = new List<CallBackObserver>();
            dictObserver.Add(topicName, list);
        }
        return list;
    }
}
