namespace Lanternhold.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        using var host = new Lanternhold.Engine.HeadlessHost();
        host.RunFrames(1);
        return 0;
    }
}
