// The yardstick of the benchmarks: the game's window and libraries, with nothing in it.
using Brevan.Desktop;
using Brevan.Scene;
using SkiaSharp;

using var data = new DataDirectory(args[1]);
using var window = new Window("Empty");
window.Present((canvas, _, _) => canvas.Clear(SKColors.White));
Log.Info(Window.ReadyLine);
Thread.Sleep(Timeout.Infinite);
