/*
 * Covers telling software renderers from graphics cards by name, and the edge smoothing options.
 */
using QuorvaDrift.Desktop.Commands;
using QuorvaDrift.Desktop.Hosting;

namespace QuorvaDrift.Desktop.Tests.Hosting;

public class RendererProbeTests
{
    /// <summary>
    /// The Radeon name contains "LLVM" as well, so that word alone cannot mark a software renderer.
    /// An empty or null name counts as not software.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6)", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void SoftwareRenderersAreToldFromCards(string? renderer, bool software) =>
        Assert.Equal(software, RendererProbe.IsSoftwareName(renderer));

    /// <summary>
    /// Null means neither option was given, which leaves the choice open until the renderer is
    /// known.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--msaa" }, true)]
    [InlineData(new[] { "--no-msaa" }, false)]
    public void EdgeSmoothingIsDecidedByRendererUnlessForced(string[] args, bool? msaa) =>
        Assert.Equal(msaa, HostCommands.Parse(args)!.Msaa);
}
