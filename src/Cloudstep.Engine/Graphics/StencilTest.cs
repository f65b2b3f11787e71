/*
 * Tests for Stencil; Always is zero, so its default passes everywhere.
 */
namespace Cloudstep.Engine.Graphics;

public enum StencilTest
{
    Always,
    Equal,
    NotEqual,
}
