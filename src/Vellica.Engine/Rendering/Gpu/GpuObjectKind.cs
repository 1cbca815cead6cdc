namespace Vellica.Engine.Rendering.Gpu;

/// <summary>The kinds of OpenGL object that are made and deleted while the game runs.</summary>
internal enum GpuObjectKind { Texture, Buffer, VertexArray, Framebuffer, Renderbuffer }
