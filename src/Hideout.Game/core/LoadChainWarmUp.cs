using System.Text;

namespace Hideout.Game;

/// <summary>
/// Runs the load chain's table, JSON and cipher code once on a pool thread, on throwaway data, while
/// the scene is still being built: its first-use cost then falls outside the chain, and the
/// start-up waits that follow the chain begin sooner. It reads no file and touches no world.
/// </summary>
internal static class LoadChainWarmUp
{
    const string SampleTable = "Index,Name,Price\r\n1,\"a, b\",2.5\r\n,,\r\n";
    const string SampleKey = "warm-up-only-key-never-stored-32";

    static int begun;

    /// <summary>Starts the warm-up; later calls do nothing, as the code needs compiling once a process.</summary>
    public static void Begin()
    {
        if (Interlocked.Exchange(ref begun, 1) == 0) Task.Run(Run);
    }

    static void Run()
    {
        CSVReader.ParseData(CSVReader.Decode(Encoding.ASCII.GetBytes(SampleTable)));
        RoundTrip(new UserData());
        RoundTrip(new UserItemData());
        RoundTrip(new UserRewardStepData());
        RoundTrip(new UserSeekerRvData());
    }

    static void RoundTrip<T>(T record) where T : class, new() =>
        SaveRecordCodec.TryDecode<T>(SaveRecordCodec.Encode(record, SampleKey), SampleKey, out _);
}
