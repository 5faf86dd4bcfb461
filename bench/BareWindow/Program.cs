using Raylib_cs;

namespace BareWindow;

/// <summary>
/// The yardstick of the game's start-up: a bare Raylib program that opens the game's window the way
/// the game does (same size, flags and frame cap), draws one frame and writes it to the PNG given,
/// read back from the screen as the game's --screenshot does, then quits.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: BareWindow PNG-PATH");
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "Gun Runner");
        if (!Raylib.IsWindowReady()) return 1;
        Raylib.SetTargetFPS(60);

        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(80, 160, 255, 255));
        Raylib.DrawText("START", 200, 700, 40, Color.White);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, args[0]);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }
}
