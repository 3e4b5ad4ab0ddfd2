#version 330

in vec4 lit;
in vec3 shade;
flat in vec3 fogColour;
flat in vec2 cover;

uniform sampler2D shadowMask;
uniform vec3 shadowLoss;

out vec4 pixel;

void main()
{
    vec3 colour = lit.rgb * (1.0 - shadowLoss * (texture(shadowMask, shade.xy).r * shade.z * 1.5));
    float clear = 1.0 - clamp(lit.a, 0.0, 1.0);
    pixel = vec4(mix(fogColour, colour, clear * clear) * cover.x, cover.y);
}
