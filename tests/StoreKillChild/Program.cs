using System.Globalization;
using Engine.Services;
using StoreKillChild;

// Saves numbered values into a preference store as fast as it can, printing each number once its save has
// returned, until it is killed. The parent kills it at random moments and checks what survived.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreKillChild STORE_FILE");
    return 2;
}

var log = new Logger();
log.AddSink(new ConsoleLogSink(TextWriter.Null, Console.Error));
var output = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true, NewLine = "\n" };
using var store = new SqlitePreferenceStore(args[0], log);
int n = store.GetInt(KillRecord.CounterKey);
output.WriteLine("ready " + n.ToString(CultureInfo.InvariantCulture));
while (true)
{
    n++;
    for (int i = 0; i < KillRecord.RecordCount; i++)
        store.SetString(KillRecord.Key(i), KillRecord.Text(i, n));
    store.SetInt(KillRecord.CounterKey, n);
    store.Save();
    output.WriteLine(n.ToString(CultureInfo.InvariantCulture));
}
