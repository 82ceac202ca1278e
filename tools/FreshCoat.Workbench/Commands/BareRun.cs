using FreshCoat.Content;

namespace FreshCoat.Workbench.Commands;

/// <summary>An engine that knows the content but plays no game; its errors go to the terminal.</summary>
internal static class BareRun
{
    public static Runtime Start()
    {
        var runtime = new Runtime(new Platform());
        Log.Written += entry =>
        {
            if (entry.IsFailure)
                Console.Error.WriteLine($"{entry.Message}\n{entry.StackTrace}");
        };
        GameContent.Register();
        return runtime;
    }
}
