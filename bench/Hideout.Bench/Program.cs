using Hideout.Bench;

return args.Length > 0 && args[0] == "draw"
    ? DrawBench.Run(args[1..])
    : Usage();

static int Usage()
{
    Console.Error.WriteLine("usage: Hideout.Bench draw [frames]");
    return 2;
}
