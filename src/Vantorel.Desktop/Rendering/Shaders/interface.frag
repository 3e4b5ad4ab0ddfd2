#version 330
in vec2 local;
in vec2 uv;
in vec4 fill;
flat in vec4 shape; // half size, corner radius, border; a letter's x is the pixels that its field spans
flat in vec3 style; // edge softness, share of the turn that is cut away, kind
flat in vec4 clip;
flat in vec4 border;

uniform sampler2D picture;
uniform sampler2D letters;

out vec4 colour;

// A software renderer runs every branch for every pixel, so large quads get a variant that knows their kind.
#ifdef KIND
#define CUT 0.0
#else
#define KIND style.z
#define CUT style.y
#endif

const float PICTURE = 1.0;
const float LETTER = 2.0;

void main()
{
    float outside;
    colour = fill;
    if (KIND == LETTER)
    {
        outside = (0.5 - textureLod(letters, uv, 0.0).r) * shape.x - shape.w;
    }
    else
    {
        vec2 beyond = abs(local) - shape.xy + shape.z;
        outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
        if (KIND == PICTURE)
            colour *= texture(picture, uv);
        if (shape.w > 0.0)
            colour = mix(colour, border, clamp(outside + shape.w + 0.5, 0.0, 1.0));
        if (CUT > 0.0)
            colour.a *= step(style.y, 0.5 + atan(local.x, local.y) / 6.2831853);
    }

    vec2 within = step(clip.xy, gl_FragCoord.xy) * step(gl_FragCoord.xy, clip.zw);
    colour.a *= smoothstep(-0.5, 0.5, -outside / style.x) * within.x * within.y;
}
