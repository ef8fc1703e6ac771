/*
 * Gives singleton access to DataConfigLoader and adds nothing of its own.
 */
using DesignPattern;

namespace DataLoader.Runtime;

public class Data : SingletonBehaviour<DataConfigLoader>
{
}
