layout(location = 0) in vec2 position; // in pixels from the view's upper left corner
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 cornerTint;

uniform vec2 viewSize;
uniform vec4 spriteArea; // the sheet coordinates of the sprite's lower left and upper right corners

// The picture is flat, so nothing needs the division that perspective would cost each pixel.
noperspective out vec2 uv;
noperspective out vec4 tint;
noperspective out vec2 share; // of the sprite, from its lower left corner

void main()
{
    uv = cornerUv;
    tint = cornerTint;
    share = (cornerUv - spriteArea.xy) / (spriteArea.zw - spriteArea.xy);
    gl_Position = vec4((position / viewSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
