namespace Hideout.Bench;

/// <summary>Runs one benchmark by name: "physics" or "path".</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "";
        switch (which)
        {
            case "physics": PhysicsBench.Run(); return 0;
            case "path": PathBench.Run(); return 0;
            default:
                Console.Error.WriteLine("usage: Hideout.Bench physics|path");
                return 2;
        }
    }
}
