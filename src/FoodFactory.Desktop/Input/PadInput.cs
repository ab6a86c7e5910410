using FoodFactory.Engine.Input;
using Raylib_cs;

namespace FoodFactory.Desktop.Input;

/// <summary>
/// The first connected gamepad, read through Raylib once a frame: its left stick and cross, A, B,
/// start and the right shoulder. The world's keys turn them into arrows, the act key, the back key,
/// the pause key and Tab (the stick only beyond its dead zone). No pad reads as a pad left alone.
/// </summary>
public static class PadInput
{
    private const int PadsLookedAt = 4;

    public static void Read(KeyState keys) => keys.SetPad(Reading());

    private static PadReading Reading()
    {
        for (int pad = 0; pad < PadsLookedAt; pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad)) continue;
            return new PadReading(
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY),
                Down(pad, GamepadButton.LeftFaceUp), Down(pad, GamepadButton.LeftFaceDown),
                Down(pad, GamepadButton.LeftFaceLeft), Down(pad, GamepadButton.LeftFaceRight),
                A: Down(pad, GamepadButton.RightFaceDown), B: Down(pad, GamepadButton.RightFaceRight),
                Start: Down(pad, GamepadButton.MiddleRight), Shoulder: Down(pad, GamepadButton.RightTrigger1));
        }
        return PadReading.None;
    }

    private static bool Down(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);
}
