using System.Diagnostics;
using Raylib_cs;

// A bare Raylib window with the game's two window flags, cleared every frame: what the game's
// start-up and memory are measured against (see the start-up comparison in the benchmarks).
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(1200, 800, "bare window");
for (long frame = 1; !Raylib.WindowShouldClose(); frame++)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.SkyBlue);
    Raylib.EndDrawing();
    if (frame == 1) Console.WriteLine($"first frame after {(long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds} ms");
}
Raylib.CloseWindow();
