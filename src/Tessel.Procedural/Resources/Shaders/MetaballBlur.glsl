@pass
@depth off
@cull off

@fragment
// Averages the taps. The last pass keeps, at full brightness, what is brighter than the threshold, and clears the rest.
uniform sampler2D _MainTex;
uniform float _IsLastPass;

// Below a half, so that the halos of two blobs add up to a bridge between them.
const float THRESHOLD = 0.35;

// Half the width of the edge. The picture is enlarged afterwards, and a hard edge would show its pixels.
const float SOFTNESS = 0.15;

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec4 blurred = vec4(0);
    for (int i = 0; i < u_TapCount; i++) blurred += texture(_MainTex, v_Uv + u_Taps[i] * texel) / float(u_TapCount);

    float brightness = max(blurred.r, max(blurred.g, blurred.b));
    float cover = saturate((brightness - THRESHOLD) / (2.0 * SOFTNESS) + 0.5);
    o_Color = _IsLastPass > 0.0 ? vec4(blurred.rgb / max(brightness, 1e-3), 1) * cover : blurred;
}
