/*
 * Binds the singleton base to TimeToAutoCall, the type CallServices.AutoCall looks up.
 */
using DesignPattern;

public class TimeAutoCallManager : SingletonBehaviour<TimeToAutoCall>
{
}
