using System.Numerics;
using System.Runtime.CompilerServices;
using QuorvaDrift.Engine.Rendering;
using Raylib_cs;
using EngineColor = QuorvaDrift.Engine.Mathematics.Color;
using EngineMaterial = QuorvaDrift.Engine.Rendering.Material;
using EngineMesh = QuorvaDrift.Engine.Rendering.Mesh;
using RayMaterial = Raylib_cs.Material;

namespace QuorvaDrift.Desktop.Rendering;

/// <summary>
/// Draws what <see cref="RenderGather"/> collected: lit opaque meshes, the sky gradient where they left gaps, blob shadows,
/// then transparent and additive meshes, all through the lit shader's variants and one reused Raylib material.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    /// <summary>Copies of one mesh and material from this many on are drawn in one instanced call.</summary>
    private const int InstanceThreshold = 3;

    /// <summary>
    /// The opaque pass is handed on to the driver each time about this many triangles have been issued
    /// (see <see cref="GpuFlush"/>). With fewer cores the painting threads are the slower side, and the
    /// sooner they start the better: at 8 cores this is half a millisecond a frame better than 8000,
    /// and no worse with 15.
    /// </summary>
    private const int FlushEveryTriangles = 4000;

    /// <summary>
    /// The first hand-over of a frame comes sooner: until then the painting threads have nothing to
    /// do, and they finish the frame sooner when they start on it early. Frames taken in turn with
    /// and without this and the flush after the clear were 0.2 to 0.7 ms shorter at the median.
    /// </summary>
    private const int FirstFlushTriangles = 1000;

    private static readonly EngineColor NoCameraColor = new(0.08f, 0.09f, 0.12f);
    private static readonly Comparison<GroupKey> GroupOrder = CompareGroups;
    private static readonly Comparison<DrawRun> NearestFirst = CompareNearest;

    private readonly LitShaderSet shaders;
    private readonly GpuMeshCache meshes = new();
    private readonly GpuTextureCache textures = new();
    private readonly EngineMesh shadowMesh = BlobShadowMesh.Create();
    private readonly uint[] shadowColors;
    private readonly DynamicMeshBatch shadowBatch = new(16384);
    private readonly ParticleRenderer particles = new();
    private readonly Action<DynamicMeshBatch> drawParticleBatch;
    private readonly InstancedMeshDrawer instanced = new();
    private readonly SkyPainter sky = new();
    private readonly Texture2D white;
    private GroupKey[] keys = new GroupKey[256];
    private DrawRun[] groups = new DrawRun[256];
    private RayMaterial material;
    private BlendMode blend;
    private bool depthWriting;
    private int unflushedTriangles;
    private int flushAt;
    private Matrix4x4 viewProjection;
    private Matrix4x4 rlTransform;

    public WorldRenderer()
    {
        shaders = new LitShaderSet(instanced: false);
        material = Raylib.LoadMaterialDefault();
        drawParticleBatch = DrawParticleBatch;
        shadowColors = new uint[shadowMesh.VertexCount];
        for (int i = 0; i < shadowColors.Length; i++)
        {
            shadowColors[i] = shadowMesh.Colors[i].ToRgba32();
        }

        white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    public int UploadedMeshes => meshes.Count;

    public int UploadedTextures => textures.Count;

    /// <summary>Frees the GPU copies of meshes and textures the game no longer has, now rather than at the next periodic sweep.</summary>
    public void ReleaseUnused()
    {
        meshes.ReleaseUnused();
        textures.ReleaseUnused();
    }

    public int DrawCalls { get; private set; }

    public void Draw(RenderGather gather, int width, int height)
    {
        DrawCalls = 0;
        var cam = gather.Camera;
        if (cam is null)
        {
            FrameClear.Now(ColorConvert.ToRay(NoCameraColor));
            meshes.EndFrame();
            textures.EndFrame();
            return;
        }

        // With a sky, clearing to the horizon colour paints everything below the horizon for free.
        // Handed on at once, the painting threads clear while the first draws are issued.
        FrameClear.Now(ColorConvert.ToRay(cam.SkyGradient ? cam.SkyHorizonColor : cam.ClearColor));
        GpuFlush.Now();
        WorldView.Begin(cam, width / (float)Math.Max(1, height));
        viewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        rlTransform = Rlgl.GetMatrixTransform();
        SetFrameUniforms(gather, cam);

        blend = BlendMode.Alpha;
        depthWriting = true;
        unflushedTriangles = 0;
        flushAt = FirstFlushTriangles;
        // Solid surfaces and the sky replace what is under them: with blending on, a software
        // renderer would read back and mix every pixel they cover, for nothing.
        Rlgl.DisableColorBlend();
        DrawOpaque(gather.Opaque);
        if (cam.SkyGradient)
        {
            Rlgl.DisableVertexArray();
            sky.Draw(cam);
        }

        Rlgl.EnableColorBlend();

        // Shadows, glass, particles and the interface are issued while the opaque world is painted.
        GpuFlush.Now();

        Rlgl.DisableDepthMask();
        depthWriting = false;
        DrawShadows(gather.Shadows);
        var transparent = gather.Transparent;
        for (int i = 0; i < transparent.Length; i++)
        {
            var m = transparent[i].Material;
            SetBlend(m.Additive ? BlendMode.Additive : BlendMode.Alpha);
            // Light added on top fades to nothing in the fog, not to the fog's colour.
            var program = shaders.For(m);
            if (m.Additive)
            {
                program.SetFogColor(Vector3.Zero);
            }

            DrawItem(transparent[i].Mesh, m, Mirror.ModelMatrix(transparent[i].LocalToWorld));
            if (m.Additive)
            {
                program.SetFogColor(ColorConvert.ToRgb(cam.FogColor));
            }
        }

        DrawParticles(gather.Particles, cam);
        SetBlend(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        WorldView.End();
        // The interface is issued while the last of the world is painted.
        GpuFlush.Now();

        // Upload what is out of view now, so it is ready before it turns up on screen.
        var culled = gather.CulledMeshes;
        for (int i = 0; i < culled.Length; i++)
        {
            meshes.TryGet(culled[i], out _);
        }

        meshes.EndFrame();
        textures.EndFrame();
    }

    private void SetFrameUniforms(RenderGather gather, Camera cam)
    {
        shaders.UseFog(cam.Fog);
        foreach (var program in shaders.InUse)
        {
            SetFrameUniforms(program!, gather, cam);
        }

        instanced.Shaders.UseFog(cam.Fog);
        if (instanced.Available)
        {
            foreach (var program in instanced.Shaders.InUse)
            {
                SetFrameUniforms(program!, gather, cam);
            }
        }
    }

    private static void SetFrameUniforms(LitShader target, RenderGather gather, Camera cam)
    {
        var light = gather.Light;
        if (light is not null)
        {
            var dir = Vector3.Normalize(Mirror.Point(light.Direction));
            target.SetLight(dir, ColorConvert.ToRgb(light.Color) * light.Intensity, ColorConvert.ToRgb(light.Ambient));
        }
        else
        {
            // No sun: flat light so the scene is still readable.
            target.SetLight(-Vector3.UnitY, Vector3.Zero, Vector3.One);
        }

        target.SetView(Mirror.Point(cam.Transform.Position));
        target.SetFog(ColorConvert.ToRgb(cam.FogColor), cam.FogStart, cam.FogEnd, cam.FogDensity, cam.Fog);
    }

    /// <summary>
    /// Opaque items grouped by material and mesh (near to far inside a group); groups with enough
    /// copies go out as one instanced draw, the rest one by one.
    /// </summary>
    private void DrawOpaque(ReadOnlySpan<RenderItem> opaque)
    {
        int n = opaque.Length;
        if (!instanced.Available || n < InstanceThreshold)
        {
            for (int i = 0; i < n; i++)
            {
                DrawItem(opaque[i].Mesh, opaque[i].Material, Mirror.ModelMatrix(opaque[i].LocalToWorld));
            }

            return;
        }

        if (keys.Length < n)
        {
            Array.Resize(ref keys, Math.Max(n, keys.Length * 2));
        }

        for (int i = 0; i < n; i++)
        {
            keys[i] = new GroupKey(RuntimeHelpers.GetHashCode(opaque[i].Material), RuntimeHelpers.GetHashCode(opaque[i].Mesh), i);
        }

        keys.AsSpan(0, n).Sort(GroupOrder);

        // Runs of one mesh and material become draws (instanced when long enough); the draws then go
        // out near to far, so the depth test spares the rasteriser what is hidden behind near things,
        // and the first flush hands it the big near triangles.
        int draws = 0;
        int start = 0;
        while (start < n)
        {
            ref readonly var first = ref opaque[keys[start].Index];
            int end = start + 1;
            while (end < n && ReferenceEquals(opaque[keys[end].Index].Mesh, first.Mesh) && ReferenceEquals(opaque[keys[end].Index].Material, first.Material))
            {
                end++;
            }

            bool textured = first.Material.Texture is not null;
            if (end - start >= InstanceThreshold)
            {
                AddDraw(ref draws, start, end, textured);
            }
            else
            {
                for (int k = start; k < end; k++)
                {
                    AddDraw(ref draws, k, k + 1, textured);
                }
            }

            start = end;
        }

        // The gather lists opaque items near to far, so a run's first index is its nearest item.
        groups.AsSpan(0, draws).Sort(NearestFirst);
        for (int g = 0; g < draws; g++)
        {
            var (from, to, _, _) = groups[g];
            if (to - from >= InstanceThreshold)
            {
                DrawGroup(opaque, from, to);
            }
            else
            {
                ref readonly var item = ref opaque[keys[from].Index];
                DrawItem(item.Mesh, item.Material, Mirror.ModelMatrix(item.LocalToWorld));
            }
        }
    }

    private void AddDraw(ref int draws, int start, int end, bool textured)
    {
        if (draws == groups.Length)
        {
            Array.Resize(ref groups, groups.Length * 2);
        }

        groups[draws++] = new DrawRun(start, end, keys[start].Index, textured);
    }

    private readonly record struct DrawRun(int Start, int End, int Nearest, bool Textured);

    /// <summary>Textured surfaces (the road) before plain ones (one shader switch a frame), each near to far.</summary>
    private static int CompareNearest(DrawRun a, DrawRun b) => a.Textured != b.Textured ? (a.Textured ? -1 : 1) : a.Nearest.CompareTo(b.Nearest);

    private void DrawGroup(ReadOnlySpan<RenderItem> opaque, int start, int end)
    {
        ref readonly var first = ref opaque[keys[start].Index];
        if (!meshes.TryGet(first.Mesh, out var gpu))
        {
            return;
        }

        var m = first.Material;
        instanced.Clear();
        for (int k = start; k < end; k++)
        {
            instanced.Add(Mirror.ModelMatrix(opaque[keys[k].Index].LocalToWorld));
        }

        var program = instanced.Shaders.For(m);
        program.SetSurface(ColorConvert.ToRgb(m.Emission), m.Unlit);
        if (m.NoDepthWrite)
        {
            Rlgl.DisableDepthMask();
        }

        instanced.Draw(gpu, program, ColorConvert.ToRay(m.Color), m.Texture is { } tex ? textures.Get(tex) : white);
        DrawCalls++;
        Issued(gpu.TriangleCount * (end - start));
        if (m.NoDepthWrite)
        {
            Rlgl.EnableDepthMask();
        }
    }

    private void Issued(int triangles)
    {
        unflushedTriangles += triangles;
        if (unflushedTriangles >= flushAt)
        {
            GpuFlush.Now();
            unflushedTriangles = 0;
            flushAt = FlushEveryTriangles;
        }
    }

    private static int CompareGroups(GroupKey a, GroupKey b)
    {
        int c = a.Material.CompareTo(b.Material);
        if (c == 0)
        {
            c = a.Mesh.CompareTo(b.Mesh);
        }

        return c != 0 ? c : a.Index.CompareTo(b.Index);
    }

    private readonly record struct GroupKey(int Material, int Mesh, int Index);

    /// <summary>
    /// One mesh through the lit shader, issued straight to rlgl rather than through DrawMesh: that
    /// unbinds the shader, textures and vertex array after every call, and the driver then checks its
    /// whole state again on the next one, a large share of a software renderer's cost per draw.
    /// </summary>
    private void DrawItem(EngineMesh mesh, EngineMaterial m, Matrix4x4 model)
    {
        if (!meshes.TryGet(mesh, out var gpu))
        {
            return;
        }

        var lit = shaders.For(m);
        Rlgl.EnableShader(lit.Shader.Id);
        var tint = ColorConvert.ToRgba(m.Color);
        Rlgl.SetUniform(lit.TintLocation, &tint, (int)ShaderUniformDataType.Vec4, 1);
        var world = Raymath.MatrixMultiply(model, rlTransform);
        Rlgl.SetUniformMatrix(lit.ModelLocation, world);
        Rlgl.SetUniformMatrix(lit.NormalLocation, Raymath.MatrixTranspose(Raymath.MatrixInvert(world)));
        Rlgl.SetUniformMatrix(lit.MvpLocation, Raymath.MatrixMultiply(world, viewProjection));
        lit.SetSurface(ColorConvert.ToRgb(m.Emission), m.Unlit);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(m.Texture is { } tex ? textures.Get(tex).Id : white.Id);
        int unit = 0;
        Rlgl.SetUniform(lit.TextureLocation, &unit, (int)ShaderUniformDataType.Int, 1);
        bool toggleDepth = m.NoDepthWrite && depthWriting;
        if (toggleDepth)
        {
            Rlgl.DisableDepthMask();
        }

        Rlgl.EnableVertexArray(gpu.VaoId);
        if (gpu.Indices != null)
        {
            Rlgl.DrawVertexArrayElements(0, gpu.TriangleCount * 3, null);
        }
        else
        {
            Rlgl.DrawVertexArray(0, gpu.VertexCount);
        }

        DrawCalls++;
        Issued(gpu.TriangleCount);
        if (toggleDepth)
        {
            Rlgl.EnableDepthMask();
        }
    }

    private void DrawShadows(ReadOnlySpan<BlobShadow> shadows)
    {
        if (shadows.Length == 0)
        {
            return;
        }

        var map = &material.Maps[(int)MaterialMapIndex.Albedo];
        map->Color = Raylib_cs.Color.White;
        map->Texture = white;
        material.Shader = shaders.Plain.Shader;
        shaders.Plain.SetSurface(Vector3.Zero, true);

        // All shadows go into one batch: one draw instead of one per shadow.
        var disc = shadowMesh;
        var idx = disc.Indices;
        shadowBatch.Clear();
        for (int i = 0; i < shadows.Length; i++)
        {
            if (shadowBatch.IsFull(idx.Length))
            {
                shadowBatch.Draw(material);
                DrawCalls++;
                shadowBatch.Clear();
            }

            var s = shadows[i];
            var lift = s.Position + new Vector3(0f, 0.03f, 0f);
            uint alpha = (uint)(Math.Clamp(s.Opacity, 0f, 1f) * 255f + 0.5f);
            for (int k = 0; k < idx.Length; k++)
            {
                int v = idx[k];
                uint rgba = shadowColors[v];
                uint a = ((rgba >> 24) * alpha + 127) / 255;
                shadowBatch.Add(lift + disc.Positions[v] * s.Radius, Vector3.UnitY, Vector2.Zero, (rgba & 0x00FFFFFFu) | (a << 24));
            }
        }

        shadowBatch.Draw(material);
        DrawCalls++;
    }

    private void DrawParticles(ReadOnlySpan<ParticleItem> items, Camera cam)
    {
        var shader = shaders.TexturedBlended;
        material.Shader = shader.Shader;
        for (int i = 0; i < items.Length; i++)
        {
            var ps = items[i].System;
            var m = ps.Material ?? particles.DefaultMaterial;
            SetBlend(m.Additive ? BlendMode.Additive : BlendMode.Alpha);
            var map = &material.Maps[(int)MaterialMapIndex.Albedo];
            map->Color = ColorConvert.ToRay(m.Color);
            // Particles without a texture of their own are soft round dots, not squares.
            map->Texture = textures.Get(m.Texture ?? particles.DefaultMaterial.Texture!);
            shader.SetSurface(ColorConvert.ToRgb(m.Emission), m.Unlit);
            shader.SetFogColor(m.Additive ? Vector3.Zero : ColorConvert.ToRgb(cam.FogColor));
            particles.Build(ps, cam, drawParticleBatch);
        }

        shader.SetFogColor(ColorConvert.ToRgb(cam.FogColor));
    }

    private void DrawParticleBatch(DynamicMeshBatch batch)
    {
        if (batch.Count >= 3)
        {
            batch.Draw(material);
            DrawCalls++;
        }
    }

    private void SetBlend(BlendMode mode)
    {
        if (mode == blend)
        {
            return;
        }

        Raylib.EndBlendMode();
        if (mode != BlendMode.Alpha)
        {
            Raylib.BeginBlendMode(mode);
        }

        blend = mode;
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        shadowBatch.Dispose();
        particles.Dispose();
        instanced.Dispose();
        sky.Dispose();
        shaders.Dispose();
    }
}

