using static SDL.SDL3;

namespace Milvet.Desktop.Window;

/// <summary>Measures each frame and sleeps away what is left of it.</summary>
sealed class FramePacer
{
    const double NanosecondsPerSecond = 1e9;

    ulong lastFrame = SDL_GetTicksNS(), nextFrame;

    /// <summary>The seconds since the last call.</summary>
    public float Lap()
    {
        var previous = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)((lastFrame - previous) / NanosecondsPerSecond);
    }

    /// <summary>Frames are due on a fixed beat, so oversleeping does not add up. A late frame moves the beat.</summary>
    public void Wait(int framesPerSecond)
    {
        if (framesPerSecond <= 0)
            return;

        var now = SDL_GetTicksNS();
        nextFrame = Math.Max(nextFrame + (ulong)(NanosecondsPerSecond / framesPerSecond), now);
        SDL_DelayNS(nextFrame - now);
    }
}
