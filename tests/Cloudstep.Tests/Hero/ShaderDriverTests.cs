/*
 * Checks how the shader component passes its settings to its renderer's material: keywords switch
 * groups of effects on and off, and properties carry the values. Each test puts a sprite and the
 * component on one object, runs a frame so that the settings are written, and reads the material
 * back. A fallback of -1 marks a property that was not written.
 */
namespace Cloudstep.Tests.Hero;

public sealed class ShaderDriverTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own game and ends it here.
    /// </summary>
    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_group_that_is_switched_off_keeps_its_last_values_and_the_second_gradient_colour_is_always_on()
    {
        var (renderer, shader) = Sprite(new OmnixShaderCom
        {
            GRADIENT_AND_RADIAL_GRADIENT = true,
            BoostYAxis = 3,
            HIT_EFFECT = true,
            HitEffectBlend = 0.7f,
        });
        _game.Frame();
        var material = renderer.Material!;
        Assert.Equal((true, true, true), (On("RADIALGRADIENT_ON"), On("GRADIENT2COL_ON"), On("HITEFFECT_ON")));
        // BoostYAxis is set to 3 above, yet it reads as -1: with the radial gradient on, it is not
        // written.
        Assert.Equal((0.7f, -1, 1.2f), (Value("_HitEffectBlend"), Value("_GradBoostY"), Value("_GradBoostX")));

        shader.GRADIENT_AND_RADIAL_GRADIENT = false;
        shader.HIT_EFFECT = false;
        shader.HitEffectBlend = 0;
        _game.Frame();
        Assert.Equal((false, true, false), (On("RADIALGRADIENT_ON"), On("GRADIENT2COL_ON"), On("HITEFFECT_ON")));
        // The blend was set to 0 along with switching the group off, and the material still holds
        // 0.7.
        Assert.Equal(0.7f, Value("_HitEffectBlend"));

        bool On(string keyword) => material.IsOn(keyword);
        float Value(string property) => material.GetFloat(Material.PropertyId(property), fallback: -1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_driver_asked_for_a_new_material_leaves_the_one_it_found_alone(bool isNewMaterial)
    {
        var found = new Material();
        var (renderer, _) = Sprite(new OmnixShaderCom { isNewMaterial = isNewMaterial, GeneralAlpha = 0.5f }, found);
        _game.Frame();

        Assert.Equal(isNewMaterial, renderer.Material != found);
        Assert.Equal(0.5f, renderer.Material!.GetFloat(Material.PropertyId("_Alpha")));
        // With a new material the found one reads -1, so nothing was written to it.
        Assert.Equal(isNewMaterial ? -1 : 0.5f, found.GetFloat(Material.PropertyId("_Alpha"), fallback: -1));
    }

    private (SpriteRenderer, OmnixShaderCom) Sprite(OmnixShaderCom shader, Material? material = null)
    {
        var thing = SceneObject.Create("Sprite", _game.InWhereTransform());
        var renderer = thing.Add(new SpriteRenderer { Material = material });
        return (renderer, thing.Add(shader));
    }
}
