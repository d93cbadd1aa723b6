/*
 * Draws a picture with as little OpenGL as possible: it is uploaded as a texture and copied to the
 * window by framebuffer blits, without shaders or geometry. The opening code checks the argument
 * and ties SIGTERM to a token; Show then sets up, and polls, draws and swaps until the token is
 * cancelled or the window is closed. The exit code is 2 for wrong arguments and 1 when the display
 * or OpenGL cannot be had.
 */
using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

// Opens a 1280x720 window, shows the picture named on the command line in it until SIGTERM, and announces its first picture as the
// app does, so that the bench can set the app's start beside the least that the same libraries need.
if (args is not [var path])
{
    Console.Error.WriteLine("usage: barewindow PICTURE.png");
    return 2;
}
using var stop = new CancellationTokenSource();
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
{
    // Cancelling the signal's default action keeps the process alive, so that the loop can end and
    // clean up.
    signal.Cancel = true;
    stop.Cancel();
});
return BareWindow.Show(path, stop.Token);

static unsafe class BareWindow
{
    public static int Show(string path, CancellationToken stop)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"No display: {SDL_GetError()}");
            return 1;
        }
        // These attributes have to be set before the window is created, or they do not apply to
        // it.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("Bare window", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        // A failed window also leaves the context null, so one check covers both.
        if (context is null)
        {
            Console.Error.WriteLine($"No OpenGL 3.3: {SDL_GetError()}");
            return 1;
        }
        SDL_GL_SetSwapInterval(1);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // The copy fixes the byte order to the RGBA that the upload below declares, whatever the
        // file decoded to.
        using var picture = SKBitmap.Decode(path).Copy(SKColorType.Rgba8888);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)picture.Width, (uint)picture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetPixels());
        // A blit reads from a framebuffer, not a texture, so the texture is attached to one.
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);

        var announced = false;
        while (!stop.IsCancellationRequested)
        {
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
            {
                if (happening.Type == SDL_EventType.SDL_EVENT_QUIT)
                {
                    return 0;
                }
            }
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // Bound again for each frame because ShowsAPicture leaves the window as the read
            // framebuffer.
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            // The source runs from Height to 0 to turn the picture upright: its top row was
            // uploaded first, while OpenGL counts rows from the bottom.
            gl.BlitFramebuffer(0, picture.Height, picture.Width, 0, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
            // The same look at the frame as the app's before it is shown, so that both pay for it.
            var shows = !announced && ShowsAPicture(gl, width, height);
            SDL_GL_SwapWindow(window);
            if (shows)
            {
                announced = true;
                // The time is taken after the swap returns, in milliseconds since the Unix epoch.
                Console.Out.WriteLine($"first picture at {(DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds:F1}");
                Console.Out.Flush();
            }
        }
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    static bool ShowsAPicture(GL gl, int width, int height)
    {
        var pixels = new uint[width * height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        fixed (uint* first = pixels)
        {
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        }
        // The mask drops alpha, which is the top byte on a little-endian machine: 0xFF102030 and
        // 0x00102030 count as one colour. A frame of a single colour is not yet a picture.
        var colour = pixels[0] & 0xFFFFFF;
        return Array.Exists(pixels, pixel => (pixel & 0xFFFFFF) != colour);
    }
}
