// Anti-aliasing after the fact: where brightness changes sharply, blurs along the edge but not across it.
// Written for a software renderer, where the cost is in the samples taken.
@pass
@depth off
@cull off

@fragment
uniform sampler2D _MainTex;

const vec4 BRIGHTNESS = vec4(0.3, 0.5, 0.2, 0.3);
const float LEAST_CONTRAST = 0.025;
const float LONGEST_STRIDE = 1.3;

void main()
{
    // Pixels are shaded in squares of four. Each samples its outer corner, and the derivatives see all sixteen pixels around.
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec2 outward = vec2(ivec2(gl_FragCoord.xy) & 1) - 0.5;
    float brightness = dot(textureLod(_MainTex, v_Uv + outward * texel, 0.0), BRIGHTNESS);
    vec2 along = vec2(-dFdy(brightness), dFdx(brightness));
    float contrast = length(along);

    // The nearer an edge is to level or upright, the longer its steps are.
    along /= max(contrast, 1e-6);
    vec2 stride = along * texel * min(0.4 / max(min(abs(along.x), abs(along.y)), 0.001), LONGEST_STRIDE);

    // A loop, because such a renderer runs both sides of a branch but does leave a loop early.
    float count = contrast < LEAST_CONTRAST ? 1.0 : 3.0;
    float last = (count - 1.0) / 2.0;
    float place = -last;
    vec4 sum = vec4(0);
    do
    {
        sum += textureLod(_MainTex, v_Uv + stride * place, 0.0);
        place += 1.0;
    } while (place <= last);
    o_Color = sum / count;
}
