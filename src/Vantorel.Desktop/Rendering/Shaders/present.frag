#version 330
// Puts the 3D view on the screen, softening stair-stepped edges and darkening the corners a little.

in vec2 place;

uniform sampler2D source;
uniform vec2 texel;

out vec4 pixel;

float brightness(vec2 at)
{
    return dot(textureLod(source, at, 0.0).rgb, vec3(0.33, 0.5, 0.17));
}

void main()
{
    vec2 corner = texel * 0.5;
    float rising = brightness(place + corner) - brightness(place - corner);
    float falling = brightness(place + vec2(corner.x, -corner.y)) - brightness(place + vec2(-corner.x, corner.y));

    // Blend along the edge, further the nearer it runs to a row or column; flat areas stay untouched.
    vec2 along = vec2(falling - rising, rising + falling);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + 0.03), -2.5, 2.5) * texel * 0.36;
    vec3 colour = (textureLod(source, place + along, 0.0).rgb + textureLod(source, place - along, 0.0).rgb) * 0.5;

    vec2 fromCentre = place - 0.5;
    pixel = vec4(colour * (1.02 - 0.3 * dot(fromCentre, fromCentre)), 1.0);
}
