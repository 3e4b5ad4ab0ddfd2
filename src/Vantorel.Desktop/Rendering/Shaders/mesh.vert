#version 330
// All lighting is done here, per corner: without a graphics card, pixels are what costs.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 placeX;
layout(location = 4) in vec4 placeY;
layout(location = 5) in vec4 placeZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 flash;
layout(location = 8) in vec4 fog;
layout(location = 9) in float additive;

uniform mat4 viewProjection;
uniform vec3 eye, toSun, sun, sky, bounce, rim;
uniform float floorHeight;
uniform vec4 fogLines;
uniform vec4 shadowArea;

out vec4 lit;   // colour, and how deep in the fog
out vec3 shade; // place on the shadow mask, and how much of it shows
flat out vec3 fogColour;
flat out vec2 cover; // what it adds, and what it hides

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(placeX, local), dot(placeY, local), dot(placeZ, local));
    vec3 facing = normalize(vec3(dot(placeX.xyz, normal), dot(placeY.xyz, normal), dot(placeZ.xyz, normal)));
    float height = world.y - floorHeight;
    vec3 toEye = eye - world;
    float distance = length(toEye);
    toEye /= distance;

    vec3 light = mix(bounce, sky, facing.y * 0.35 + 0.65) + sun * max(dot(facing, toSun), 0.0);
    float nearFloor = clamp(1.0 - abs(height) * 2.0, 0.0, 1.0) * clamp(1.0 - facing.y * 1.5, 0.0, 1.0);
    light *= 1.0 - 0.16 * nearFloor;

    float away = 1.0 - max(dot(facing, toEye), 0.0);
    float glint = max(dot(facing, normalize(toSun + toEye)), 0.0);
    glint *= glint; glint *= glint; glint *= glint; glint *= glint;
    float level = step(0.999, facing.y);
    vec3 sheen = (rim * away * away * away + sun * glint * 0.2) * (1.0 - level);

    vec3 colour = paint.rgb * tint.rgb;
    float glow = max(paint.a, fog.a);
    colour = mix(colour * light + sheen, colour * 1.06, glow);

    float sunk = height * fogLines.x + fogLines.y;
    float hazed = max(distance * fogLines.z + fogLines.w, 0.0);
    lit = vec4(mix(mix(colour, flash.rgb, flash.a), fog.rgb, min(hazed, 1.0)), sunk);

    float onFloor = step(0.7, facing.y) * step(-0.45, height) * step(height, 0.1);
    shade = vec3(world.xz * shadowArea.xy + shadowArea.zw, onFloor * (1.0 - glow));
    fogColour = fog.rgb;
    cover = vec2(tint.a, tint.a * (1.0 - additive));
    gl_Position = viewProjection * vec4(world, 1.0);
}
