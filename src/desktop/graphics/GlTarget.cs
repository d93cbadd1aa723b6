/*
 * Builds an OpenGL framebuffer and copies its colour into others. Colour goes either to a texture
 * the caller passes or to a renderbuffer made here, and depth with stencil is optional. Only the
 * framebuffer and the renderbuffers made here are deleted on Dispose; a passed texture stays the
 * caller's.
 */
using Silk.NET.OpenGL;

namespace Kivolanda.Desktop;

/// <summary>Something to draw into: a texture or a colour buffer, with depth and stencil.</summary>
sealed class GlTarget : IDisposable
{
    readonly GL gl;
    readonly List<uint> buffers = [];

    public GlTarget(GL gl, int width, int height, uint samples = 0, uint texture = 0, bool depth = true)
    {
        (this.gl, Width, Height) = (gl, width, height);
        // Kept so that creating a target in the middle of drawing leaves the draw binding as it
        // was.
        var previous = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (texture == 0)
        {
            // Samples apply to renderbuffers only; a passed texture must already have the same
            // sample count as the depth buffer.
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        }
        else
        {
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        }
        if (depth)
        {
            AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        }
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, previous);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void CopyTo(uint framebuffer, Rect area)
    {
        // The scissor test would clip the blit. It stays off afterwards, and both framebuffer
        // bindings stay changed.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Equal sizes copy pixel for pixel; a multisampled source needs them, since OpenGL refuses
        // to scale while resolving samples.
        var filter = area.Width == Width && area.Height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(
            0, 0, Width, Height, (int)area.X, (int)area.Y, (int)area.Right, (int)area.Top, ClearBufferMask.ColorBufferBit, filter);
    }

    public void CopyTo(GlTarget other) => CopyTo(other.Handle, new Rect(0, 0, other.Width, other.Height));

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        // Attaches to whichever framebuffer is bound, at Width by Height, so both must be set
        // first.
        buffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffers[^1]);
    }
}
